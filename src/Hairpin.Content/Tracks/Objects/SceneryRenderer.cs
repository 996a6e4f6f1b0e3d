namespace Hairpin.Content.Tracks;

/// <summary>Draws a track's scenery. It is made when it is first needed, so a run without a window never pays for it.</summary>
sealed class SceneryRenderer(Lazy<TrackScenery> scenery) : Drawable
{
    /// <summary>A moving part is drawn up to this many times its own size away.</summary>
    const float MoverReach = 70;

    public override ReadOnlySpan<Material> OtherMaterials => scenery.Value.Materials;

    protected override void Submit(DrawList list)
    {
        foreach (var piece in scenery.Value.Pieces)
        {
            float distance = list.DistanceTo(piece.Near.Bounds);
            if (distance < piece.Range) list.Add(piece.Near, piece.Material, Matrix4x4.Identity, piece.Far, piece.FarDistance);
            else if (distance < piece.CoarseRange) list.Add(piece.Coarse!, piece.Material, Matrix4x4.Identity);
        }
        Submit(list, scenery.Value.Movers, Matrix4x4.Identity);
    }

    static void Submit(DrawList list, List<Mover> movers, in Matrix4x4 carrier)
    {
        foreach (var mover in movers)
        {
            var placement = mover.PlacementAt(Time.Now) * carrier;
            float size = mover.Model.Near.Bounds.Size.Length();
            list.Add(mover.Model.Near, TrackScenery.MaterialOf(mover), placement, farDistance: MoverReach * size);
            Submit(list, mover.Model.Movers, placement);
        }
    }
}
