namespace Hairpin.Dev;

public sealed partial class Player
{
    /// <summary>Peeks at the cards on the table, and turns up the three of one kind.</summary>
    public Player FlipThree(FlipDataType kind)
    {
        foreach (var card in UI.uiFlipImage.uIFlipImageItems.Where(card => card.type == (int)kind)) TapWhenReady(card.m_Button);
        return this;
    }
}
