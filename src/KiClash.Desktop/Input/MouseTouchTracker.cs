using System.Numerics;
using KiClash.Engine.Input;

namespace KiClash.Desktop.Input;

/// <summary>
/// The left mouse button as touch finger 0: down, moves while held, up. A press that starts on a
/// letterbox bar is not a touch; after <see cref="Reset"/> a held button must be let go first.
/// </summary>
internal sealed class MouseTouchTracker
{
    public const int Finger = 0;

    private bool _touching;
    private bool _waitForRelease;
    private Vector2 _last;

    public void Update(bool buttonDown, Vector2 designPoint, bool onPicture, InputState input)
    {
        if (!buttonDown)
        {
            _waitForRelease = false;
            if (_touching)
            {
                _touching = false;
                input.PointerUp(Finger, designPoint);
            }

            return;
        }

        if (_touching)
        {
            if (designPoint != _last)
            {
                _last = designPoint;
                input.PointerMove(Finger, designPoint);
            }

            return;
        }

        if (_waitForRelease || !onPicture)
        {
            _waitForRelease = true;
            return;
        }

        _touching = true;
        _last = designPoint;
        input.PointerDown(Finger, designPoint);
    }

    public void Reset()
    {
        _waitForRelease = _touching;
        _touching = false;
    }
}
