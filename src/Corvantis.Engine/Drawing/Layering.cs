using System.Runtime.InteropServices;

namespace Corvantis.Engine;

/// <summary>An active object with its transform and opacity in the world.</summary>
internal readonly record struct Placement(SceneObject Object, Matrix3x2 Transform, float Opacity)
{
    public Placement Of(SceneObject child) => new(child, child.LocalTransform * Transform, Opacity * child.Opacity);
}

/// <summary>Puts the active objects of a stage in order from back to front, for drawing and for taps alike.</summary>
internal sealed class Layering
{
    private readonly List<Placement> placements = [];

    /// <summary>A stack: each group that sorts as one pushes its layers, places them and pops them.</summary>
    private readonly List<Layer> layers = [];

    /// <summary>The result is valid until the next call. Objects in no layer at all lie at the very back.</summary>
    public ReadOnlySpan<Placement> Arrange(Stage stage)
    {
        placements.Clear();
        PlaceGroup(new(stage.Scene.Root, Matrix3x2.Identity, 1), new(stage.Kept, Matrix3x2.Identity, 1));
        return CollectionsMarshal.AsSpan(placements);
    }

    private void PlaceGroup(params ReadOnlySpan<Placement> roots)
    {
        var first = layers.Count;
        foreach (var root in roots)
        {
            PlacePieces(root);
            CollectLayers(root);
        }
        var end = layers.Count;
        CollectionsMarshal.AsSpan(layers)[first..end].Sort();
        for (var i = first; i < end; i++)
        {
            var layer = layers[i].Root;
            if (layer.Object.SortsAsOne)
                PlaceGroup(layer);
            else
                PlacePieces(layer);
        }
        layers.RemoveRange(first, end - first);
    }

    private void PlacePieces(Placement parent)
    {
        if (parent.Object.components.Count > 0)
            placements.Add(parent);
        foreach (var child in parent.Object.children)
        {
            if (child.IsActive && child.SortingOrder is null)
                PlacePieces(parent.Of(child));
        }
    }

    private void CollectLayers(Placement parent)
    {
        foreach (var child in parent.Object.children)
        {
            if (!child.IsActive || (child.SortingOrder is null && child.children.Count == 0))
                continue;
            var placement = parent.Of(child);
            if (child.SortingOrder is { } order)
                layers.Add(new(order, layers.Count, placement));
            if (child.SortingOrder is null || !child.SortsAsOne)
                CollectLayers(placement);
        }
    }

    private readonly record struct Layer(int Order, int Sequence, Placement Root) : IComparable<Layer>
    {
        /// <summary>Higher on the screen is further back.</summary>
        private float Height => Root.Transform.M32;

        public int CompareTo(Layer other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Height != other.Height ? other.Height.CompareTo(Height)
            : Sequence.CompareTo(other.Sequence);
    }
}
