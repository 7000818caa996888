using System.Numerics;

namespace KiClash.Engine.UI;

/// <summary>A control a pointer can drag (a scroll view, a wheel): a press that moves far enough becomes a drag and clicks nothing.</summary>
internal interface IPointerDrag
{
    /// <summary>A pointer went down on the control: any glide stops under the finger.</summary>
    void Hold();

    void BeginDrag();

    /// <summary>The pointer moved by <paramref name="delta"/> canvas pixels over <paramref name="dt"/> seconds.</summary>
    void Drag(Vector2 delta, float dt);

    void EndDrag();
}
