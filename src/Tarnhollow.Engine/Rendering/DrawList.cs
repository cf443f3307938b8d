using System.Runtime.InteropServices;

namespace Tarnhollow.Engine;

public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A run of a draw list's vertices that share their state; or, with a camera, that camera's view.</summary>
/// <param name="Texture">Null draws plain colour.</param>
/// <param name="IsAdditive">Whether it adds light instead of covering.</param>
/// <param name="Clip">The screen rectangle outside which nothing is drawn; for a camera, its viewport.</param>
/// <param name="Camera">When set, the host draws this camera's view over what is there, and no vertices.</param>
/// <param name="Start">Its first vertex.</param>
/// <param name="Count">How many vertices it has.</param>
public record struct DrawBatch(Texture? Texture, bool IsAdditive, Rect? Clip, Camera? Camera, int Start, int Count);

/// <summary>Unlit triangles gathered anew each frame, in drawing order: interface, particles and lines.</summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Rect? Clip { get; set; }

    /// <summary>About how many pixels one unit of the canvas being gathered covers.</summary>
    internal float PixelsPerUnit { get; set; } = 1;

    /// <summary>
    /// Refills the list, in world space, with the world canvases that a camera sees: with <paramref name="overBlended"/>
    /// those of a positive order, which stand over all that is blended, otherwise the rest, which lie among the marks.
    /// </summary>
    public void GatherCanvases(Camera camera, bool overBlended)
    {
        Clear();
        Canvas.DrawAll(this, camera, overBlended);
    }

    /// <summary>Refills the list, in world space, with the effects that a camera sees.</summary>
    public void GatherEffects(Camera camera)
    {
        Clear();
        var effects = Registry<Effect>.Live;
        for (var i = 0; i < effects.Count; i++)
        {
            if (Layers.Contains(camera.CullingMask, effects[i].Owner.Layer))
                effects[i].Draw(this, camera);
        }
    }

    /// <summary>Refills the list, in screen pixels, with the canvases that lie over the window.</summary>
    public void GatherOverlay()
    {
        Clear();
        Canvas.DrawAll(this, null, overBlended: false);
    }

    internal void Triangle(Texture? texture, bool isAdditive, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        var state = new DrawBatch(texture, isAdditive, Clip, null, _vertices.Count, 0);
        if (_batches.Count == 0 || _batches[^1] with { Start = state.Start, Count = 0 } != state)
            _batches.Add(state);
        CollectionsMarshal.AsSpan(_batches)[^1].Count += 3;
        _vertices.AddRange([a, b, c]);
    }

    /// <summary>A parallelogram from the corner that shows the bottom left of <paramref name="uv"/>.</summary>
    internal void Quad(Texture? texture, bool isAdditive, Vector3 corner, Vector3 across, Vector3 up, Rect uv, Color color)
    {
        var first = new FlatVertex(corner, uv.Min, color);
        var opposite = new FlatVertex(corner + across + up, uv.Max, color);
        Triangle(texture, isAdditive, first, new FlatVertex(corner + up, uv.At(Vector2.UnitY), color), opposite);
        Triangle(texture, isAdditive, first, opposite, new FlatVertex(corner + across, uv.At(Vector2.UnitX), color));
    }

    internal void View(Camera camera, Rect viewport) =>
        _batches.Add(new DrawBatch(null, false, viewport, camera, _vertices.Count, 0));

    private void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }
}
