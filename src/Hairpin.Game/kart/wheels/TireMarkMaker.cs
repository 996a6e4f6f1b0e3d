namespace TorvaneKartPhysics;

/// <summary>Lays tire marks while the wheel beside it slides.</summary>
public sealed class TireMarkMaker : Component
{
    /// <summary>The vertices at the start of a mark that are clear, so that it fades in.</summary>
    const int ClearLead = 6;

    const float FaintestShare = 0.7f;
    const float StrongestRollingMark = 0.9f;
    const float RollingMarkPerDegree = 0.01f;

    /// <summary>A wheel that outruns its own speed by this much in a frame was put there, and drew no line on the way.</summary>
    const float JumpDistance = 6;

    public float markHeight = 0.1f;

    /// <summary>The vertex index at which a mark is full; there are two to an edge.</summary>
    public int markLength = 20;

    /// <summary>Seconds between edges.</summary>
    public float markGap = 0.2f;

    public float lifeTime = 5;
    public float fadeRate = 1;

    /// <summary>The outward shift, in half widths.</summary>
    public float markOffset;

    public Material? defaultMarkMaterial;

    readonly Stack<TireMark> spares = new();
    KartWheel? wheel;
    TireMark? curMark;
    GroundSurfacePreset? curSurface;
    (Vector3 Left, Vector3 Right) lastEnd;
    Vector3 lastPosition;
    bool continueMark;
    float gapDelay;
    float continuousSlide;

    int CurEdge => curMark is null ? 0 : (curMark.EdgeCount - 1) * 2;

    public void StartMark()
    {
        if (wheel is null) return;
        curSurface = wheel.surfaceProps;
        curMark = TakeSpare() ?? TireMark.Make(this, markLength / 2 + 2);
        curMark.Lay(wheel.contactTr.IfAlive(), curSurface?.tireMarkMaterial ?? defaultMarkMaterial);

        var edge = EdgeUnder(wheel);
        curMark.AddEdge(continueMark ? lastEnd : edge, wheel.contactNormal, 0);
        curMark.AddEdge(edge, wheel.contactNormal, 0);
        gapDelay = markGap;
    }

    public void UpdateMark()
    {
        if (wheel is null || curMark is null) return;
        curMark.MoveLastEdge(EdgeUnder(wheel), wheel.contactNormal);
        gapDelay -= Time.Delta;
        if (gapDelay > 0) return;

        gapDelay = markGap;
        bool nearAnEnd = CurEdge < ClearLead || CurEdge >= markLength - 2;
        float strength = wheel.sliding ? 1 : continuousSlide;
        curMark.AddEdge(EdgeUnder(wheel), wheel.contactNormal, nearAnEnd ? 0 : strength * ShowRng.Range(FaintestShare, 1));
    }

    public void EndMark()
    {
        if (curMark is null) return;
        lastEnd = curMark.LastEdge;
        continueMark = wheel is { grounded: true };
        (curMark.lifeTime, curMark.fadeRate) = (lifeTime, fadeRate);
        curMark = null;
    }

    internal void TakeBack(TireMark mark) => spares.Push(mark);

    protected override void OnCreate() => wheel = Get<KartWheel>();

    // After the frame the wheel stands where it is drawn; before it, the mark would run out ahead of the tire.
    protected override void OnAfterFrame()
    {
        if (wheel is null) return;
        curMark = curMark.IfAlive();
        bool onLooseGround = wheel is { grounded: true, surfaceProps.alwaysSlide: true };
        continuousSlide = onLooseGround ? MathF.Min(MathF.Abs(wheel.rotationRate * RollingMarkPerDegree), StrongestRollingMark) : 0;

        bool jumped = Vector3.Distance(lastPosition, Transform.Position) > wheel.localVel.Length() * Time.Delta + JumpDistance;
        lastPosition = Transform.Position;

        if (jumped || !wheel.grounded || !wheel.sliding && continuousSlide == 0)
        {
            EndMark();
            continueMark = false;
        }
        else if (curMark is null) StartMark();
        else if (wheel.surfaceProps != curSurface || CurEdge >= markLength) EndMark();
        else UpdateMark();
    }

    protected override void OnRemove()
    {
        EndMark();
        while (TakeSpare() is { } spare) spare.Owner.Destroy();
    }

    TireMark? TakeSpare()
    {
        while (spares.TryPop(out var spare))
        {
            if (spare.IsAlive()) return spare;
        }
        return null;
    }

    (Vector3 Left, Vector3 Right) EdgeUnder(KartWheel tire)
    {
        var normal = tire.contactNormal;
        var halfWidth = Vector3.Cross(normal, Transform.Forward).Normalized * tire.width / 2;
        var centre = tire.contactPoint + normal * markHeight + halfWidth * markOffset * tire.flippedSideFactor;
        // Rolling backwards swaps the ends, so that the ribbon still faces up.
        var across = halfWidth * Maths.Sign(tire.rotationRate) * tire.flippedSideFactor;
        return (centre - across, centre + across);
    }
}
