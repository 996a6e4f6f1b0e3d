/*
 * Hides the popup when its close button is clicked.
 */
namespace Hairpin.Game;

public sealed class UIPopupNoInternet : PopupBase
{
    public Button btnClose = null!;

    public void OnClose() => Hide();

    protected override void OnBegin() => btnClose.Clicked.Set(OnClose);
}
