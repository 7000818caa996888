using KiClash.Engine.Scene;

namespace KiClash.Desktop.Rendering;

/// <summary>One world-space drawable in drawing order: sorting layer, order in layer, creation order, then its place on the object.</summary>
internal readonly record struct WorldDrawable(int Layer, int Order, long ObjectId, int Slot, Component Item) : IComparable<WorldDrawable>
{
    public int CompareTo(WorldDrawable other)
    {
        var c = Layer.CompareTo(other.Layer);
        if (c != 0)
        {
            return c;
        }

        c = Order.CompareTo(other.Order);
        if (c != 0)
        {
            return c;
        }

        c = ObjectId.CompareTo(other.ObjectId);
        return c != 0 ? c : Slot.CompareTo(other.Slot);
    }
}
