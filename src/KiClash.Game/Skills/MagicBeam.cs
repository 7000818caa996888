/*
 * Animates a beam between two end objects while isClick is set. OnEnable collapses the line to its
 * origin and reads the marker's position once, so later marker moves are not followed. Each Update
 * then aligns the ends, redraws the line and advances the head. MovePosition clears isClick to
 * freeze the beam. OnEnable does not return the head to its starting place, so reset must do that
 * between uses.
 */
using System.Numerics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>
/// The look and reach of a beam: a head that runs a fixed step a frame from the hands to the
/// beam marker, the start part and the head facing each other, and the line stretched between.
/// </summary>
public class MagicBeam : Behaviour
{
    public const float HERO_LINE_LEAD = 2f;

    public SceneObject? beamStart;
    public SceneObject? beamEnd;
    public SceneObject? beam;
    public LineRenderer? line;
    public float speed = 0.25f;
    public bool isClick;
    public bool isBeamHero = true;
    public Vector3 destination;
    public bool isFirstFrame;

    protected override void OnEnable()
    {
        beamStart?.SetActive(true);
        beamEnd?.SetActive(true);
        var marker = World.Find(isBeamHero ? SkillKamejoko.NAME_TARGET : SkillKamejokoEnemy.NAME_TARGET);
        var origin = Object.Position;
        if (line is not null)
        {
            line.Points.Clear();
            line.SetPosition(0, new Vector2(origin.X, origin.Y));
            line.SetPosition(1, new Vector2(origin.X, origin.Y));
        }

        // Without a marker the destination is the beam's own origin.
        destination = marker?.Position ?? origin;
        isClick = true;
        isFirstFrame = false;
    }

    protected override void Update()
    {
        if (!isClick)
        {
            return;
        }

        // Despite its name, isFirstFrame is false until the first Update has run; the beam object
        // is switched on there, after the line has been collapsed.
        if (!isFirstFrame)
        {
            isFirstFrame = true;
            beam?.SetActive(true);
        }

        if (beamEnd is null)
        {
            return;
        }

        var head = beamEnd.Position;
        if (beamStart is not null)
        {
            var start = beamStart.Position;
            var d = new Vector2(head.X - start.X, head.Y - start.Y);
            // When both ends coincide there is no direction, so the old angles are kept.
            if (d != Vector2.Zero)
            {
                var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
                beamStart.Rotation = angle;
                beamEnd.Rotation = angle + 180f;
            }
        }

        line?.SetPosition(1, new Vector2(head.X + (isBeamHero ? HERO_LINE_LEAD : 0f), head.Y));

        var toGo = new Vector2(destination.X - head.X, destination.Y - head.Y);
        var length = toGo.Length();
        // The step is per Update, not per second. With speed 0.25 and 0.1 left, it takes exactly
        // 0.1, so the head never overshoots; a zero length also avoids the division.
        var step = length <= speed ? toGo : toGo / length * speed;
        beamEnd.Position = new Vector3(head.X + step.X, head.Y + step.Y, head.Z);
    }

    /// <summary>The head goes back to the hands.</summary>
    public void reset()
    {
        if (beamEnd is not null)
        {
            beamEnd.LocalPosition = new Vector3(0f, 0f, beamEnd.LocalPosition.Z);
        }
    }
}
