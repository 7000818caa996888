using System.Numerics;
using KiClash.Engine.Input;

namespace KiClash.Desktop.Input;

/// <summary>
/// Plays an <see cref="InputScript"/> one frame at a time. Before each frame's input is read,
/// <see cref="BeginFrame"/> runs the steps that are due; the input pump then adds
/// <see cref="Held"/> to the keys held and, while <see cref="OwnsMouse"/>, takes the mouse from
/// <see cref="MouseDown"/> and <see cref="MousePoint"/>. A press takes two frames (down, then let
/// go) so two presses of one key in a row are two presses; a shot ends its frame's steps, so the
/// picture never shows the effect of the step written after it.
/// </summary>
internal sealed class ScriptPlayer(InputScript script)
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _heldNow = [];
    private readonly List<string> _shots = [];
    private int _next;
    private int _waitLeft;
    private int _untilFrames;
    private int _mouseFrames;

    /// <summary>Keys the script holds this frame.</summary>
    public IReadOnlySet<Key> Held => _heldNow;

    /// <summary>True on a tap's two frames: the script's mouse stands in for the real one.</summary>
    public bool OwnsMouse => _mouseFrames > 0;

    public bool MouseDown { get; private set; }

    /// <summary>Where the last tap was, in the 1280x720 picture.</summary>
    public Vector2 MousePoint { get; private set; }

    /// <summary>Pictures to save once this frame is drawn.</summary>
    public IReadOnlyList<string> ShotsThisFrame => _shots;

    /// <summary>Characters the script types this frame, or empty.</summary>
    public string Typed { get; private set; } = string.Empty;

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// The window's focus as the script has it: a scripted run ignores the real window's focus,
    /// which comes and goes with whatever else the display does, so two runs see the same.
    /// </summary>
    public bool Focused { get; private set; } = true;

    /// <summary>Why the script could not go on (an awaited object did not show), or null.</summary>
    public string? Failure { get; private set; }

    public bool Finished => _next >= script.Steps.Count && _waitLeft == 0;

    /// <summary>Runs the steps due at this frame; isShowing tells whether a named scene object is showing now.</summary>
    public void BeginFrame(Func<string, bool> isShowing)
    {
        _shots.Clear();
        _pressed.Clear();
        Typed = string.Empty;
        if (_mouseFrames > 0)
        {
            _mouseFrames--;
            MouseDown = false;
        }

        Run(isShowing);
        _heldNow.Clear();
        _heldNow.UnionWith(_held);
        _heldNow.UnionWith(_pressed);
    }

    private void Run(Func<string, bool> isShowing)
    {
        while (true)
        {
            if (_waitLeft > 0)
            {
                _waitLeft--;
                return;
            }

            if (QuitRequested || Failure is not null || _next >= script.Steps.Count)
            {
                return;
            }

            var step = script.Steps[_next++];
            switch (step)
            {
                case WaitStep w:
                    _waitLeft = w.Frames;
                    break;
                case PressStep p:
                    _held.Remove(p.Key);
                    _pressed.Add(p.Key);
                    _waitLeft = 1;
                    return;
                case HoldStep h:
                    _held.Add(h.Key);
                    break;
                case ReleaseStep r:
                    _held.Remove(r.Key);
                    break;
                case TypeStep t:
                    Typed = t.Text;
                    _waitLeft = 1;
                    return;
                case TapStep t:
                    MousePoint = t.Point;
                    MouseDown = true;
                    _mouseFrames = 2;
                    _waitLeft = 1;
                    return;
                case ShotStep s:
                    // The picture shows what came before it: the steps after it act from the next frame.
                    _shots.Add(s.Name);
                    return;
                case UntilStep u:
                    if (u.Names.Any(isShowing))
                    {
                        _untilFrames = 0;
                        break;
                    }

                    _next--;
                    if (++_untilFrames > u.TimeoutFrames)
                    {
                        Failure = $"line {u.Line}: {string.Join(" or ", u.Names)} did not show within {u.TimeoutFrames / (float)InputScript.FramesPerSecond:0.##} s";
                    }

                    return;
                case FocusStep f:
                    Focused = f.Focused;
                    break;
                case QuitStep:
                    QuitRequested = true;
                    return;
            }
        }
    }
}
