using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>Switches between alpha and additive blending only when the next drawable needs the other one (each switch flushes the batch).</summary>
internal sealed class BlendTracker
{
    private bool _additive;

    public int Switches { get; private set; }

    public void Use(bool additive)
    {
        if (additive == _additive)
        {
            return;
        }

        _additive = additive;
        Switches++;
        RaylibDraw.Blend(additive ? BlendMode.Additive : BlendMode.Alpha);
    }

    public void Reset()
    {
        Use(false);
        Switches = 0;
    }
}
