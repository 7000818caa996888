namespace KiClash.Game.Battle.Templates;

/// <summary>The rules a template's data must keep; each broken rule names its entry.</summary>
internal static class EnemyTemplateCheck
{
    internal static readonly HashSet<string> SPRITES = ["shot1", "shot2", "shot3", "charge", "beamHead", "beamBody", "impact"];

    internal static void check(string file, string name, EnemyTemplateData d)
    {
        void fail(string entry, string problem) => throw new EnemyTemplateException(file, entry, problem);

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

        if (!(d.percent_Skill3 >= d.percent_Skill2 && d.percent_Skill3 <= 1f))
        {
            fail("percent_Skill3", "must lie between percent_Skill2 and 1");
        }

        var times = new (string Entry, float Value)[]
        {
            ("timeDelaySkill1", d.timeDelaySkill1), ("timeDelaySkill2", d.timeDelaySkill2), ("timeDelaySkill3", d.timeDelaySkill3),
            ("timeCallAction1", d.timeCallAction1), ("timeCallAction2", d.timeCallAction2), ("timeCallAction3", d.timeCallAction3),
        };
        foreach (var (entry, value) in times)
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                fail(entry, "must be a time of 0 s or more");
            }
        }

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
        }

        skill(file, "skill1", d.skill1);
        skill(file, "skill2", d.skill2);
        skill(file, "skill3", d.skill3);
    }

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

        if (s.beam is null && s.shots.Count == 0)
        {
            throw new EnemyTemplateException(file, $"{entry}.shots", "a skill needs at least one projectile or a beam");
        }

        if (s.beam is not null && s.shots.Count > 0)
        {
            throw new EnemyTemplateException(file, $"{entry}.shots", "a beam skill fires only its beam; leave its shots empty");
        }

        if (s.beam is { } b)
        {
            if (!(b.timeAlive > 0f) || !(b.headSpeed > 0f) || !(b.width > 0f) || !(b.headSize > 0f) || !(b.headRadius > 0f))
            {
                throw new EnemyTemplateException(file, $"{entry}.beam", "timeAlive, headSpeed, width, headSize and headRadius must be above 0");
            }

            if (b.levelSkill is not (2 or 3))
            {
                throw new EnemyTemplateException(file, $"{entry}.beam.levelSkill", "must be 2 or 3");
            }
        }

        for (var i = 0; i < s.shots.Count; i++)
        {
            shot(file, $"{entry}.shots[{i}]", s.shots[i]);
            if (s.normal && s.shots[i].position is not null)
            {
                throw new EnemyTemplateException(file, $"{entry}.shots[{i}].position", "a normal skill fires from the launch point; only a special skill's object has a home of its own");
            }
        }
    }

    private static void shot(string file, string entry, EnemyTemplateShot? s)
    {
        void fail(string member, string problem) => throw new EnemyTemplateException(file, member.Length == 0 ? entry : $"{entry}.{member}", problem);

        if (s is null)
        {
            fail(string.Empty, "is empty");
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

        if (!(s.radius > 0f) && s.box is null)
        {
            fail("radius", "must be above 0");
        }

        if (s.levelSkill is < 0 or > 3)
        {
            fail("levelSkill", "must be 1, 2 or 3 (0 takes the skill's number)");
        }

        if (s.count < 1)
        {
            fail("count", "must be 1 or more");
        }

        if (s.count > 1 && (s.angles is not null || s.delays is not null))
        {
            fail("count", "angles or delays already give one copy each; leave count at 1");
        }

        if (s.angles is not null && s.delays is not null && s.angles.Length != s.delays.Length)
        {
            fail("delays", "must list as many entries as angles");
        }

        if (s.angles is { Length: 0 } || s.delays is { Length: 0 })
        {
            fail(s.angles is { Length: 0 } ? "angles" : "delays", "must not be empty");
        }

        if (s.delays is not null && s.delays.Any(static t => !(t >= 0f)))
        {
            fail("delays", "must be times of 0 s or more");
        }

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
        }

        if (s.followUp is not null)
        {
            shot(file, $"{entry}.followUp", s.followUp);
        }
    }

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
    }
}
