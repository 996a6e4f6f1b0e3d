namespace Hairpin.Game;

/// <summary>One button of a row of which exactly one is chosen.</summary>
public abstract class ChoiceItem : Component
{
    public SceneObject? selected, normal;
    public Button m_button = null!;

    public void ShowChosen(bool chosen)
    {
        selected?.SetActive(chosen);
        normal?.SetActive(!chosen);
    }

    protected override void OnBegin() => m_button.Clicked.Set(Choose);

    protected abstract void Choose();
}
