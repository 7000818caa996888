/*
 * Ties the second point of a line to a moving object while the first point stays put. OnEnable
 * fixes the start and schedules run, which places it and sets isRunning; from then on Update
 * copies the position of end each frame.
 */
using System.Numerics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>A line from just above <see cref="parent"/> to a moving end, drawn once its delay has passed.</summary>
public class RemoteLine : Behaviour
{
    public LineRenderer? line;
    public SceneObject? end;
    public SceneObject? parent;
    public float timeDelay;
    public bool isRunning;
    public Vector2 start;

    protected override void OnEnable()
    {
        isRunning = false;
        if (line is not null)
        {
            line.Enabled = true;
            line.SetPosition(1, Vector2.Zero);
        }

        if (parent is not null)
        {
            var p = parent.Position;
            // Taken once per enabling, so the line does not follow parent afterwards: a parent at
            // (2, 3) gives a start of (2, 4.25).
            start = new Vector2(p.X, p.Y + 1.25f);
        }

        Invoke(run, timeDelay);
    }

    private void run()
    {
        isRunning = true;
        line?.SetPosition(0, start);
    }

    protected override void Update()
    {
        if (!isRunning || line is null || end is null)
        {
            return;
        }

        var p = end.Position;
        line.SetPosition(1, new Vector2(p.X, p.Y));
    }
}
