/*
 * Extrudes profiles along the road, two pieces at a time, into the chunk of the first piece's
 * sample. AddAll picks the sweeps from that sample's style and leaves those marked as detail out
 * of the far mesh; Add joins the profile at two places on the line, which Ring has set beside the
 * road.
 */
namespace Hairpin.Content.Tracks;

/// <summary>Draws barriers, decks and vaults out along both edges of the road.</summary>
static class SweepMesher
{
    public static void AddAll(CentreLine line, Chunks chunks)
    {
        for (int i = 0; i < line.Pieces; i += 2)
        {
            var chunk = chunks.At(line.Samples[i].Position);
            foreach (int side in RoadSample.Sides)
            {
                foreach (var sweep in line.Samples[i].Style.On(side).Sweeps.Select(name => Library.Sweeps[name]))
                {
                    Add(chunk.Near, line, i, side, sweep);
                    if (!sweep.Detail) Add(chunk.Far, line, i, side, sweep);
                }
            }
        }
    }

    /// <summary>Builds two pieces of road's worth.</summary>
    static void Add(MeshBuilder mesh, CentreLine line, int first, int side, Sweep sweep)
    {
        // One section can span both pieces if the colour cannot change between them. Pieces 2 and
        // 3 share a colour at a stripe of 4, but not at 3. A sweep with a length of its own stands
        // as separate blocks, so its pieces are taken singly.
        int stride = sweep.Length > 0 || sweep.Stripe % 2 == 1 ? 1 : 2;
        for (int i = first; i < first + 2; i += stride)
        {
            if (i % sweep.Every != 0) continue;
            var near = line.Samples[i];
            var far = sweep.Length > 0 ? line.At(near.Distance + sweep.Length) : line.Samples[i + stride];
            // The profile is mirrored from side to side, so the ends are swapped to keep the faces
            // turned the same way.
            Vector3[] a = Ring(side > 0 ? far : near, side, sweep), b = Ring(side > 0 ? near : far, side, sweep);
            mesh.Paint(sweep.Colors[i / sweep.Stripe % sweep.Colors.Length], sweep.Glow);
            for (int point = 1; point < a.Length; point++) mesh.Face(a[point - 1], a[point], b[point], b[point - 1]);
            if (sweep.Length > 0) mesh.Face(b).Face([.. a.Reverse()]);
        }
    }

    static Vector3[] Ring(RoadSample road, int side, Sweep sweep) =>
        [.. sweep.Profile.Select(point => road.Beside(side, point.X, point.Y))];
}
