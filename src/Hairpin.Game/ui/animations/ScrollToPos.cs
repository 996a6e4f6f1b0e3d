namespace Hairpin.Game;

/// <summary>Turns the pages of a horizontal list with two arrows.</summary>
public sealed class ScrollToPos : Component
{
    const float PageSeconds = 0.4f;

    public ScrollView levelScroll = null!;

    /// <summary>The content that scrolls, anchored at its left edge.</summary>
    public Panel initTransform = null!;

    public int _index;
    public Button btnNext = null!;
    public Button btnPrevious = null!;

    /// <summary>The arrows, each hidden at its end of the list.</summary>
    public SceneObject _next = null!;

    public SceneObject _pre = null!;
    public int maxIndex;

    /// <summary>How far a page scrolls. It is measured, since it depends on the width of the window.</summary>
    public float distance => (initTransform.Size.X - levelScroll.Viewport.Size.X) / maxIndex;

    /// <summary>The share of the scroll range that a page takes, times the content's width.</summary>
    public float distanceScroll => initTransform.Size.X / maxIndex;

    public void Next()
    {
        _index++;
        ScrollToPoss(PageSeconds);
    }

    public void Pre()
    {
        _index--;
        ScrollToPoss(PageSeconds);
    }

    public void ScrollToPoss(float time) =>
        levelScroll.ScrollTo(new(_index == 0 ? 0 : distanceScroll * _index / initTransform.Size.X, 0), time);

    /// <summary>Takes the nearest page as the current one.</summary>
    public void checkButton(Vector2 value)
    {
        float pages = initTransform.AnchoredPosition.X / distance;
        _index = -(int)pages + (MathF.Abs(pages) % 1 > 0.5f ? 1 : 0);
        _pre.SetActive(_index > 0);
        _next.SetActive(_index < maxIndex);
    }

    protected override void OnBegin()
    {
        btnNext.Clicked.Set(Next);
        btnPrevious.Clicked.Set(Pre);
        levelScroll.Scrolled.Add(checkButton);
    }
}
