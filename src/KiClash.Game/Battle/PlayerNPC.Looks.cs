/*
 * Gives the fighter the look of its current level, numSSJ: aura colour, body pictures, then the
 * pictures and materials of its attacks. The transformation sequence sets numSSJ first and then
 * calls getColorAura and changeSprites at once, with getChangeSpriteForSkill following by timer.
 * The attack looks come from lists on a ColorController, picked by level or by family, and a list
 * too short for the index leaves the old look in place.
 */
namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    public const string NAME_VEGETA = "VEGETA";
    public const float VEGETA_TRAILS_AFTER = 0.25f;
    public const float VEGETA_KAIOKEN_AFTER = 0.5f;

    /// <summary>The aura changes colour on reaching 6, 11 and 16; a jump past them keeps the colour it had.</summary>
    public void getColorAura()
    {
        var colour = numSSJ switch
        {
            6 => colorAura_2,
            11 => colorAura_3,
            16 => colorAura_4,
            _ => (KiClash.Engine.Rendering.Color?)null,
        };
        if (colour is null)
        {
            return;
        }

        foreach (var sprite in aura)
        {
            sprite.Color = colour.Value;
        }
    }

    /// <summary>Every body part takes its picture from the new level's folder.</summary>
    public void changeSprites()
    {
        // For type VEGETA at level 6 this gives ChangeSSJ/Sprites_VEGETA/ssj6. The folder is
        // listed once and the same names go to each part.
        var folder = "ChangeSSJ/Sprites_" + GameSave.getTypeHero() + "/ssj" + numSSJ;
        var names = World.Resources.LoadFolder(folder);
        foreach (var part in listChangeSpites)
        {
            part.changeSprite(folder, names);
        }

        if (Object.Name == NAME_VEGETA)
        {
            changeSorting?.changeLayer(numSSJ);
        }
    }

    /// <summary>Shots, trails, Kaioken fists and the beam line take the looks of the new level.</summary>
    public void getChangeSpriteForSkill()
    {
        // The controller set on this fighter wins over the shared one; with neither, the attacks
        // keep their looks.
        var colors = colorController ?? Skills.ColorController.ins;
        if (colors is null)
        {
            return;
        }

        var family = GameSave.returnChildEnd();
        if (numSSJ < colors.listSpriteSkillNormal.Count)
        {
            foreach (var shot in list_skill_default)
            {
                shot.getSprites(colors.listSpriteSkillNormal[numSSJ]);
            }
        }

        if (GameSave.getTypeHero() != NAME_VEGETA)
        {
            if (family < colors.listMaterialTrailRenderer.Count)
            {
                foreach (var group in lstManySkill)
                {
                    group.changMaterial(colors.listMaterialTrailRenderer[family]);
                }
            }
        }
        else
        {
            // Both delays count from this call, which itself comes 0.5 s after the level is
            // applied, so trails change at about 0.75 s and fists at 1 s after it. The family is
            // captured now, not read again when the timers fire.
            Invoke(() => vegetaTrails(colors, family), VEGETA_TRAILS_AFTER);
            Invoke(() => vegetaKaioken(colors, family), VEGETA_KAIOKEN_AFTER);
        }

        if (family < colors.listMaterialKamejoko.Count)
        {
            colors.listMaterialKamejoko[family].applyTo(lineKamejoko);
        }
    }

    /// <summary>
    /// The caller does not check the family against the list on this path, so the bound is tested
    /// here.
    /// </summary>
    private void vegetaTrails(Skills.ColorController colors, int family)
    {
        if (family >= colors.listMaterialTrailRenderer.Count)
        {
            return;
        }

        foreach (var blast in lstManySkillVegeta)
        {
            blast.changMaterial(colors.listMaterialTrailRenderer[family]);
        }
    }

    private void vegetaKaioken(Skills.ColorController colors, int family)
    {
        if (family >= colors.listSpriteKaioKen.Count)
        {
            return;
        }

        foreach (var sprite in listSpriteKaioken)
        {
            sprite.Sprite = colors.listSpriteKaioKen[family];
        }
    }
}
