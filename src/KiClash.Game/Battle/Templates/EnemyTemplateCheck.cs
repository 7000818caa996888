/*
 * Validates an enemy's data before it is used, stopping at the first broken rule with an
 * EnemyTemplateException that carries the file, the entry's path and the problem. check tests the
 * enemy's own figures and then hands each skill to skill, which goes on to shot for projectiles or
 * to scene and piece for boss scenes. shot and piece call themselves for nested data and lengthen
 * the path as they go down. Lower limits are mostly written as a negated comparison, such as !(x >
 * 0f), because a NaN fails each comparison and is refused that way. pair, atMost and within hold
 * the shared limits.
 */
namespace KiClash.Game.Battle.Templates;

/// <summary>The rules a template's data must keep; each broken rule names its entry.</summary>
internal static class EnemyTemplateCheck
{
    /// <summary>The pictures of the boss scenes' pieces.</summary>
    internal static readonly string[] SCENE_SPRITES = ["portal", "warning", "strike", "laser", "port", "gate", "ball", "burst", "crystal", "lane", "sweep"];

    /// <summary>
    /// Static fields are initialised in the order they are written, so SCENE_SPRITES has to stay
    /// above this set; below it, the spread would meet a null array.
    /// </summary>
    internal static readonly HashSet<string> SPRITES = ["shot1", "shot2", "shot3", "charge", "beamHead", "beamBody", "impact", .. SCENE_SPRITES];

    // Upper bounds, far above any enemy shipped, that keep a typo (1e20, Infinity, a count of
    // 100000) from freezing or emptying the arena: lengths in world units (the arena is about 20
    // wide), speeds in units or turns a second, times in seconds, copies of one projectile.
    internal const float LENGTH_MAX = 50f;
    internal const float SPEED_MAX = 100f;
    internal const float SPIN_MAX = 7200f;
    internal const float TIME_MAX = 60f;
    internal const float SCALE_MAX = 10f;
    /// <summary>
    /// Applies separately to the projectiles a skill lists, to the copies of one shot or piece, and
    /// to the entries of angles and delays.
    /// </summary>
    internal const int COUNT_MAX = 32;

    /// <summary>
    /// Returns normally only when the data keeps all the rules; otherwise it throws, so a file with
    /// several mistakes reports them one at a time, in the order tested here.
    /// </summary>
    internal static void check(string file, string name, EnemyTemplateData d)
    {
        void fail(string entry, string problem) => throw new EnemyTemplateException(file, entry, problem);

        // The comparison is exact, including upper and lower case.
        if (d.name != name)
        {
            fail("name", $"is \"{d.name}\" but the file is for \"{name}\"");
        }

        if (!(d.scale > 0f))
        {
            fail("scale", "must be above 0");
        }

        pair(file, "bodySize", d.bodySize, positive: true);
        pair(file, "hitOffset", d.hitOffset, positive: false);
        pair(file, "pointSkill", d.pointSkill, positive: false);
        if (!(d.hitRadius > 0f))
        {
            fail("hitRadius", "must be above 0");
        }

        if (!(d.speedMove >= 0f))
        {
            fail("speedMove", "must not be negative");
        }

        if (!(d.timeMove > 0f))
        {
            fail("timeMove", "must be above 0");
        }

        if (!(d.percent_Skill2 >= 0f && d.percent_Skill2 <= 1f))
        {
            fail("percent_Skill2", "must lie between 0 and 1");
        }

        // The two figures are rising bounds on one scale from 0 to 1, not separate shares: 0.3 and
        // 0.5 pass, 0.5 and 0.3 do not. Equal values are allowed.
        if (!(d.percent_Skill3 >= d.percent_Skill2 && d.percent_Skill3 <= 1f))
        {
            fail("percent_Skill3", "must lie between percent_Skill2 and 1");
        }

        // The upper limits follow the lower ones because atMost looks at one side only and would
        // let a negative number through.
        atMost(file, "scale", d.scale, SCALE_MAX);
        atMost(file, "hitRadius", d.hitRadius, LENGTH_MAX);
        atMost(file, "shieldRadius", d.shieldRadius, LENGTH_MAX);
        atMost(file, "speedMove", d.speedMove, SPEED_MAX);
        atMost(file, "timeMove", d.timeMove, TIME_MAX);
        var times = new (string Entry, float Value)[]
        {
            ("timeDelaySkill1", d.timeDelaySkill1), ("timeDelaySkill2", d.timeDelaySkill2), ("timeDelaySkill3", d.timeDelaySkill3),
            ("timeCallAction1", d.timeCallAction1), ("timeCallAction2", d.timeCallAction2), ("timeCallAction3", d.timeCallAction3),
        };
        foreach (var (entry, value) in times)
        {
            // Zero is allowed, for no wait at all. NaN and negative times fail the first half, and
            // infinity gets this message rather than the one about the maximum.
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                fail(entry, "must be a time of 0 s or more");
            }

            atMost(file, entry, value, TIME_MAX);
        }

        // Only the states listed in the data are looked at, so an entry may be left out; a
        // misspelt state is refused instead of being ignored.
        foreach (var (state, length) in d.animations)
        {
            if (state is not ("idle" or "attack_1" or "attack_2" or "attack_3"))
            {
                fail($"animations.{state}", "is not one of idle, attack_1, attack_2, attack_3");
            }

            if (!(length > 0f))
            {
                fail($"animations.{state}", "must be above 0");
            }

            atMost(file, $"animations.{state}", length, TIME_MAX);
        }

        skill(file, "skill1", d.skill1);
        skill(file, "skill2", d.skill2);
        skill(file, "skill3", d.skill3);
    }

    /// <summary>
    /// A skill takes one of three forms: a scene, a beam, or a list of projectiles. The tests below
    /// refuse mixtures and a skill that has none of them.
    /// </summary>
    private static void skill(string file, string entry, EnemyTemplateSkill? s)
    {
        if (s is null)
        {
            throw new EnemyTemplateException(file, entry, "is missing; every enemy has three skills");
        }

        if (s.normal && s.beam is not null)
        {
            throw new EnemyTemplateException(file, $"{entry}.beam", "only a special skill (normal false) can be a beam");
        }

        // A scene leaves before the projectile rules, since its shots must be empty and the test
        // for at least one projectile or a beam would refuse it.
        if (s.scene is not null)
        {
            scene(file, entry, s);
            return;
        }

        if (s.shots.Count > COUNT_MAX)
        {
            throw new EnemyTemplateException(file, $"{entry}.shots", $"at most {COUNT_MAX} projectiles, it lists {s.shots.Count}");
        }

        if (s.beam is null && s.shots.Count == 0)
        {
            throw new EnemyTemplateException(file, $"{entry}.shots", "a skill needs at least one projectile or a beam");
        }

        if (s.beam is not null && s.shots.Count > 0)
        {
            throw new EnemyTemplateException(file, $"{entry}.shots", "a beam skill fires only its beam; leave its shots empty");
        }

        // All the lower limits of the beam share one message; the upper ones name the exact field.
        if (s.beam is { } b)
        {
            if (!(b.timeAlive > 0f) || !(b.headSpeed > 0f) || !(b.width > 0f) || !(b.headSize > 0f) || !(b.headRadius > 0f))
            {
                throw new EnemyTemplateException(file, $"{entry}.beam", "timeAlive, headSpeed, width, headSize and headRadius must be above 0");
            }

            atMost(file, $"{entry}.beam.timeAlive", b.timeAlive, TIME_MAX);
            atMost(file, $"{entry}.beam.headSpeed", b.headSpeed, SPEED_MAX);
            atMost(file, $"{entry}.beam.width", b.width, LENGTH_MAX);
            atMost(file, $"{entry}.beam.headSize", b.headSize, LENGTH_MAX);
            atMost(file, $"{entry}.beam.headRadius", b.headRadius, LENGTH_MAX);
            atMost(file, $"{entry}.beam.chargeSize", b.chargeSize, LENGTH_MAX);
            if (b.levelSkill is not (2 or 3))
            {
                throw new EnemyTemplateException(file, $"{entry}.beam.levelSkill", "must be 2 or 3");
            }
        }

        for (var i = 0; i < s.shots.Count; i++)
        {
            shot(file, $"{entry}.shots[{i}]", s.shots[i]);
            // Tested after the shot itself, so a null entry in the list has already been reported
            // by shot and is not dereferenced here.
            if (s.normal && s.shots[i].position is not null)
            {
                throw new EnemyTemplateException(file, $"{entry}.shots[{i}].position", "a normal skill fires from the launch point; only a special skill's object has a home of its own");
            }
        }
    }

    /// <summary>
    /// Checks one projectile and, through followUp, the one that comes after it. Entry is the path
    /// so far, for example skill1.shots[0].
    /// </summary>
    private static void shot(string file, string entry, EnemyTemplateShot? s)
    {
        // An empty member makes the message name the projectile itself instead of one of its
        // fields.
        void fail(string member, string problem) => throw new EnemyTemplateException(file, member.Length == 0 ? entry : $"{entry}.{member}", problem);

        if (s is null)
        {
            fail(string.Empty, "is empty");
            // fail has already thrown; the return tells the compiler that s is not null from here
            // on. The repeated null test on sprite below serves the same purpose.
            return;
        }

        if (s.sprite is null)
        {
            fail("sprite", "a projectile needs a picture");
        }

        if (s.sprite is not null && !SPRITES.Contains(s.sprite))
        {
            fail("sprite", $"\"{s.sprite}\" is not one of {string.Join(", ", SPRITES)}");
        }

        pair(file, $"{entry}.size", s.size, positive: true);
        if (s.box is not null)
        {
            pair(file, $"{entry}.box", s.box, positive: true);
        }

        if (s.position is not null)
        {
            pair(file, $"{entry}.position", s.position, positive: false);
        }

        if (!(s.timeAlive > 0f))
        {
            fail("timeAlive", "must be above 0, or a shot that meets nothing never goes home");
        }

        // A box replaces the circle, so the radius may be 0 when one is given.
        if (!(s.radius > 0f) && s.box is null)
        {
            fail("radius", "must be above 0");
        }

        // 0 is valid here and stands for the number of the skill that owns the projectile.
        if (s.levelSkill is < 0 or > 3)
        {
            fail("levelSkill", "must be 1, 2 or 3 (0 takes the skill's number)");
        }

        if (s.count < 1 || s.count > COUNT_MAX)
        {
            fail("count", $"must be 1 to {COUNT_MAX}");
        }

        atMost(file, $"{entry}.timeAlive", s.timeAlive, TIME_MAX);
        atMost(file, $"{entry}.radius", s.radius, LENGTH_MAX);
        // Speeds, spins and the other figures in this group may be negative, so they are limited
        // on both sides.
        within(file, $"{entry}.speed", s.speed, SPEED_MAX);
        within(file, $"{entry}.spin", s.spin, SPIN_MAX);
        within(file, $"{entry}.timeDelay", s.timeDelay, TIME_MAX);
        within(file, $"{entry}.targetRotate", s.targetRotate, SPIN_MAX);
        within(file, $"{entry}.spedMoveTarget", s.spedMoveTarget, SPEED_MAX);
        within(file, $"{entry}.speedRigid2D", s.speedRigid2D, SPEED_MAX);
        within(file, $"{entry}.scaleSaveNotParent", s.scaleSaveNotParent, SCALE_MAX);
        // The pattern is false for a null array, so leaving out either list is fine. The lengths
        // are tested before the loops below walk through the entries.
        if (s.angles is { Length: > COUNT_MAX } || s.delays is { Length: > COUNT_MAX })
        {
            fail(s.angles is { Length: > COUNT_MAX } ? "angles" : "delays", $"at most {COUNT_MAX} entries");
        }

        foreach (var angle in s.angles ?? [])
        {
            within(file, $"{entry}.angles", angle, 360f);
        }

        foreach (var delay in s.delays ?? [])
        {
            within(file, $"{entry}.delays", delay, TIME_MAX);
        }

        // Copies come either from count or from the lists: count 3 alone gives three, and three
        // angles with count 1 also give three, but the two together are refused.
        if (s.count > 1 && (s.angles is not null || s.delays is not null))
        {
            fail("count", "angles or delays already give one copy each; leave count at 1");
        }

        // The lists are matched by position, so angles of [0, 15, 30] need exactly three delays.
        // Either list may also stand alone.
        if (s.angles is not null && s.delays is not null && s.angles.Length != s.delays.Length)
        {
            fail("delays", "must list as many entries as angles");
        }

        // A list that is present needs a first entry: buildShot reads index 0 of any list that is
        // not null and would throw on an empty one.
        if (s.angles is { Length: 0 } || s.delays is { Length: 0 })
        {
            fail(s.angles is { Length: 0 } ? "angles" : "delays", "must not be empty");
        }

        // within has already limited the delays to 60 s on both sides; this takes away the
        // negative half.
        if (s.delays is not null && s.delays.Any(static t => !(t >= 0f)))
        {
            fail("delays", "must be times of 0 s or more");
        }

        // The step matters only to a homing projectile, so without isMovetarGet it may stay at 0.
        // The gravity scale below is tied to isMoveWithRigid2D in the same way.
        if (s.isMovetarGet && !(s.spedMoveTarget > 0f))
        {
            fail("spedMoveTarget", "a homing projectile needs a step above 0");
        }

        if (s.isMoveWithRigid2D && !(s.speedRigid2D > 0f))
        {
            fail("speedRigid2D", "a falling projectile needs a gravity scale above 0");
        }

        if (s.charge is { } c)
        {
            pair(file, $"{entry}.charge.size", c.size, positive: true);
            if (!SPRITES.Contains(c.sprite))
            {
                fail("charge.sprite", $"\"{c.sprite}\" is not one of {string.Join(", ", SPRITES)}");
            }

            if (!(c.time >= 0f))
            {
                fail("charge.time", "must be 0 s or more");
            }

            atMost(file, $"{entry}.charge.time", c.time, TIME_MAX);
        }

        // The follow-up obeys the same rules as a first projectile, and an error in it reads like
        // skill1.shots[0].followUp.sprite. Chains of follow-ups are walked to their end.
        if (s.followUp is not null)
        {
            shot(file, $"{entry}.followUp", s.followUp);
        }
    }

    /// <summary>
    /// Called by skill only when s.scene is set, which is why it is read without a null test.
    /// </summary>
    private static void scene(string file, string entry, EnemyTemplateSkill s)
    {
        var sc = s.scene!;
        void fail(string member, string problem) => throw new EnemyTemplateException(file, $"{entry}.scene{member}", problem);
        if (s.normal || s.beam is not null || s.shots.Count > 0)
        {
            fail(string.Empty, "a scene is a special skill's only object: normal false, no beam, no shots");
        }

        if (!Skills.Bosses.BossScenes.Has(sc.behaviour))
        {
            fail(".behaviour", $"\"{sc.behaviour}\" is not one of {string.Join(", ", Skills.Bosses.BossScenes.Names)}");
        }

        // The picture is optional; when given, it must be one of the known names.
        if (sc.sprite is not null && !SPRITES.Contains(sc.sprite))
        {
            fail(".sprite", $"\"{sc.sprite}\" is not one of {string.Join(", ", SPRITES)}");
        }

        // Lists, single objects and children are three ways for a scene to hold pieces. Each goes
        // through piece, with the field name or index in the path so that the message leads to the
        // right one.
        foreach (var (field, pieces) in sc.lists)
        {
            for (var i = 0; i < pieces.Count; i++)
            {
                piece(file, $"{entry}.scene.lists.{field}[{i}]", pieces[i]);
            }
        }

        foreach (var (field, p) in sc.objects)
        {
            piece(file, $"{entry}.scene.objects.{field}", p);
        }

        for (var i = 0; i < sc.children.Count; i++)
        {
            piece(file, $"{entry}.scene.children[{i}]", sc.children[i]);
        }
    }

    /// <summary>
    /// Checks one piece of a scene and then the pieces inside it, to any depth.
    /// </summary>
    private static void piece(string file, string entry, EnemyTemplatePiece p)
    {
        // A piece with a projectile is judged by the projectile's rules, its picture included; the
        // piece's own sprite is tested only when there is no shot.
        if (p.shot is not null)
        {
            shot(file, $"{entry}.shot", p.shot);
        }
        else if (p.sprite is not null && !SPRITES.Contains(p.sprite))
        {
            throw new EnemyTemplateException(file, $"{entry}.sprite", $"\"{p.sprite}\" is not one of {string.Join(", ", SPRITES)}");
        }

        if (p.count < 1 || p.count > COUNT_MAX)
        {
            throw new EnemyTemplateException(file, $"{entry}.count", $"must be 1 to {COUNT_MAX}");
        }

        // No behaviour at all is fine. MovwWithObject is accepted by name because it is not looked
        // up among the boss scenes.
        if (p.behaviour is not null && p.behaviour != nameof(MovwWithObject) && !Skills.Bosses.BossScenes.Has(p.behaviour))
        {
            throw new EnemyTemplateException(file, $"{entry}.behaviour", $"\"{p.behaviour}\" is not a boss scene or MovwWithObject");
        }

        // Nested pieces lengthen the path, for example skill3.scene.children[0].lists.name[2],
        // where name is the key of the list.
        foreach (var (field, pieces) in p.lists)
        {
            for (var i = 0; i < pieces.Count; i++)
            {
                piece(file, $"{entry}.lists.{field}[{i}]", pieces[i]);
            }
        }

        for (var i = 0; i < p.children.Count; i++)
        {
            piece(file, $"{entry}.children[{i}]", p.children[i]);
        }
    }

    /// <summary>
    /// Accepts exactly two numbers. With positive set both must be above 0, as for sizes; offsets
    /// may be negative or 0. In either case each number stays within 50 units of 0.
    /// </summary>
    private static void pair(string file, string entry, float[]? v, bool positive)
    {
        if (v is null || v.Length != 2)
        {
            throw new EnemyTemplateException(file, entry, "must be two numbers [x, y]");
        }

        if (positive && !(v[0] > 0f && v[1] > 0f))
        {
            throw new EnemyTemplateException(file, entry, "both numbers must be above 0");
        }

        within(file, entry, v[0], LENGTH_MAX);
        within(file, entry, v[1], LENGTH_MAX);
    }

    /// <summary>A value the lower checks already hold above (or at) 0: finite and at most <paramref name="max"/>.</summary>
    private static void atMost(string file, string entry, float value, float max)
    {
        // Written as a negation so that NaN is refused as well; value > max would let it pass.
        if (!(value <= max))
        {
            // The invariant culture prints 0.5 with a point on any machine, as it is written in
            // the data.
            throw new EnemyTemplateException(file, entry, $"must be at most {max.ToString(System.Globalization.CultureInfo.InvariantCulture)}, got {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        }
    }

    /// <summary>A finite value from -<paramref name="max"/> to <paramref name="max"/>.</summary>
    private static void within(string file, string entry, float value, float max)
    {
        // With a maximum of 100, both -100 and 100 pass and -100.5 fails; NaN and both infinities
        // fail too.
        if (!(Math.Abs(value) <= max))
        {
            var m = max.ToString(System.Globalization.CultureInfo.InvariantCulture);
            throw new EnemyTemplateException(file, entry, $"must lie between -{m} and {m}, got {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        }
    }
}
