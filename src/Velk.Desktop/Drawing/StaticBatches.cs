/*
 * Bakes static renderers' meshes into world space and joins them into shared meshes, which AddTo
 * appends to a frame's draws. AddTo calls Rebuild only when its version differs from
 * MeshRenderer.StaticVersion. Rebuild cuts the renderers into pieces of one slot, groups them by
 * Piece.Key, and has each piece write its vertices into its group's list.
 */
using Silk.NET.OpenGL;

namespace Velk.Desktop;

/// <summary>
/// The static meshes, joined into one for each material and each block of the world, so that they take few draws.
/// </summary>
internal sealed class StaticBatches(GL gl)
{
    // Small enough that most blocks are out of sight or out of the shadows' reach.
    private const float BlockMetres = 64f;

    private readonly List<MeshDraw> draws = [];
    private int version = -1;

    public void AddTo(List<MeshDraw> frame)
    {
        if (version != MeshRenderer.StaticVersion)
            Rebuild();

        frame.AddRange(draws);
    }

    private void Rebuild()
    {
        version = MeshRenderer.StaticVersion;
        // Draws handed out by an earlier AddTo share these meshes, so a frame's list must not be
        // drawn after a later rebuild.
        draws.ForEach(draw => draw.Mesh.Dispose());
        draws.Clear();

        var batches = Renderer.Running.OfType<MeshRenderer>()
            .Where(renderer => renderer.IsStatic)
            .SelectMany(renderer => Enumerable.Range(0, renderer.Mesh.SlotCount), (renderer, slot) => new Piece(renderer, slot))
            .GroupBy(piece => piece.Key);
        foreach (var batch in batches)
        {
            List<GpuVertex> vertices = [];
            foreach (var piece in batch)
                piece.AddTo(vertices);

            var bounds = batch.Select(piece => piece.Renderer.Bounds).Aggregate((all, next) => all.Including(next));
            var (material, layer, castsShadow, _) = batch.Key;
            var isClosed = batch.All(piece => piece.Renderer.Mesh.Encloses(piece.Slot));
            var mesh = new GpuMesh(gl, [vertices], isClosed);
            draws.Add(new MeshDraw(mesh, 0, material, Matrix4x4.Identity, bounds, layer, castsShadow, IsStatic: true));
        }
    }

    private readonly record struct Piece(MeshRenderer Renderer, int Slot)
    {
        public (Material Material, int Layer, bool CastsShadow, Vector3 Block) Key =>
            (Renderer.MaterialOf(Slot), Renderer.SceneObject.Layer, Renderer.CastsShadow, Block);

        /// <summary>
        /// A piece goes whole into the block of its bounds' centre: x = 40 gives 0.625, which
        /// rounds to 1. A batch can therefore reach past its 64 metres.
        /// </summary>
        private Vector3 Block => Vector3.Round(Renderer.Bounds.Center / BlockMetres);

        public void AddTo(List<GpuVertex> vertices)
        {
            var place = Renderer.Transform.LocalToWorld;
            // A place flattened to nothing along an axis has no inverse, and adds no triangles.
            if (!Matrix4x4.Invert(place, out var inverse))
                return;

            // The inverse transpose keeps normals square to their surface under uneven scales:
            // doubling x turns (1, 1, 0) into (0.5, 1, 0) before normalizing. The start index
            // limits a later reversal to this piece.
            var (first, forNormals) = (vertices.Count, Matrix4x4.Transpose(inverse));
            foreach (var vertex in Renderer.Mesh.Vertices)
            {
                if (vertex.Slot != Slot)
                    continue;

                var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
                vertices.Add(GpuVertex.Of(vertex) with { Position = Vector3.Transform(vertex.Position, place), Normal = normal });
            }

            // A mirror turns the triangles inside out.
            if (place.GetDeterminant() < 0f)
                vertices.Reverse(first, vertices.Count - first);
        }
    }
}
