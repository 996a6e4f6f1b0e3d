namespace Hairpin.Game;

/// <summary>A cell of a list of cars or parts, of which one is chosen at a time.</summary>
public abstract class ListCell : Component
{
    public Button m_button = null!;
    public SceneObject bgChoose = null!;

    public void Active() => bgChoose.SetActive(true);

    public void DeActive() => bgChoose.SetActive(false);

    protected override void OnBegin() => m_button.Clicked.Set(OnClick);

    protected abstract void OnClick();
}

/// <summary>A list that scrolls sideways.</summary>
public abstract class CellList : Component
{
    public ScrollView scrollRect = null!;

    protected void BringIntoView(Component? cell, bool atOnce = false)
    {
        if (cell is not null) Helpers.BringChildIntoView(cell.Transform, scrollRect.Content, scrollRect.Viewport, scrollRect, atOnce);
    }

    protected override void OnDeactivate() => scrollRect.Content.KillTweens();
}
