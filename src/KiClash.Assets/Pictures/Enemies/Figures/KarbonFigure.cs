/*
 * Paints a coal golem out of irregular stones, either at rest or in its attack pose. Draw works
 * from back to front, because later shapes cover earlier ones: far arm, legs, body with furnace
 * and cracks, near arm, head, fist, then embers. Pick and s.Attack choose between the two poses,
 * so they have to agree on where the fist is. Rock and Facet build the loose stones from fixed
 * seeds, which keeps the silhouette the same from one draw to the next. Cracks paints molten seams
 * clipped to a path that its caller still owns.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// KARBON: a squat golem of coal, all boulder shoulders and fists on stubby legs, molten light
/// showing through the cracks and a furnace in its chest. Magma.
/// </summary>
internal sealed class KarbonFigure : EnemyFigure
{
    /// <summary>
    /// Launch point handed to Describe. Draw repeats these numbers as the raised position of the
    /// fist, so change both together or the shot leaves from empty air.
    /// </summary>
    private static readonly SKPoint Hand = P(-92, -246);

    public override EnemyLook Look { get; } = Describe("KARBON", 3, "bulky coal golem", EnemyElement.Magma, "#ff4a1a", "#ffe070",
        height: 2.5f, width: 1.8f, left: 1.45f, right: 1.2f, launch: Hand);

    public override SKPoint Face => P(-26, -196);

    public override float FaceRadius => 64f;

    public override void Draw(EnemySketch s)
    {
        var rock = s.Tone("#4d4756");
        var dark = EnemySketch.Far(rock);
        s.GroundShadow(0, 84);

        // Back arm: a boulder fist hanging by its side.
        Rock(s, dark, P(40, -196), 40, 34, 11);
        // Forearm and fist swing up together in the attack: the fist goes from y -80 to y -214,
        // just above the centre of the shoulder stone at -196.
        Rock(s, dark, s.Pick(P(70, -130), P(80, -170)), 28, 30, 12);
        Rock(s, dark, s.Pick(P(78, -80), P(96, -214)), 34, 30, 13);

        // Stubby legs of stacked stones.
        Rock(s, dark, P(30, -50), 32, 34, 14);
        Rock(s, dark, P(34, -14), 38, 16, 15);
        Rock(s, rock, P(-32, -48), 34, 34, 16);
        Rock(s, rock, P(-36, -14), 40, 16, 17);

        // The body: one great lump of coal with a furnace mouth in the chest.
        using var body = Shapes.Polygon(P(-70, -190), P(-40, -226), P(20, -232), P(64, -206), P(72, -150), P(54, -90), P(20, -66), P(-30, -64), P(-62, -92), P(-78, -140));
        // PartKeep leaves the path usable, which the facets and the crack clipping below rely on;
        // the using declaration frees it when Draw ends.
        s.PartKeep(body, rock, 0.32f, 0.1f);
        Facets(s, body, rock);
        Furnace(s, s.Pick(0.6f, 1f));
        Cracks(s, body, [P(-60, -110), P(-40, -120), P(-44, -96), P(-26, -82)], [P(40, -210), P(30, -180), P(52, -160)], [P(10, -84), P(24, -100), P(44, -96)]);

        // Front arm: a shoulder boulder, a forearm and the great fist, raised in the attack.
        Rock(s, rock, P(-68, -178), 36, 34, 21);
        var fore = s.Pick(P(-84, -134), P(-94, -200));
        var fist = s.Pick(P(-86, -82), P(-92, -246));
        Rock(s, rock, fore, 28, 32, 22);
        // A small head hunched forward between the shoulders, a glowing slit for eyes.
        using (var head = Shapes.Polygon(P(-58, -222), P(-42, -252), P(-6, -256), P(8, -232), P(-2, -206), P(-46, -200)))
        {
            s.PartKeep(head, rock, 0.3f, 0.12f);
            s.Inside(head, Shapes.Polygon(P(-58, -222), P(-42, -252), P(-26, -248), P(-44, -222)), rock.Light);
        }

        EnemyFace.GlowSlit(s, P(-34, -228), 17, s.Pick(4f, 5.5f), 10, s.Energy, 12);
        s.Line(s.LineColor, 5f, P(-56, -236), P(-34, -238), P(-10, -246));
        if (s.Attack)
        {
            // The glow ellipse goes down first and is one unit larger each way than the solid
            // fill, so a lit rim stays visible around the mouth.
            s.Glow(Shapes.Ellipse(P(-36, -211), 11, 6), s.Energy, 8);
            s.Fill(Shapes.Ellipse(P(-36, -211), 10, 5), Ink.Hex("#ffd060"));
        }

        if (s.Attack)
        {
            // Painted before the knuckles, so the stone covers the middle of the halo and the
            // light shows around it.
            s.Halo(fist, 74, Ink.WithAlpha(s.Energy, 0.6f), 0.1f);
        }

        // Uses Facet directly instead of Rock, because Rock disposes of its outline and the seams
        // below need that outline as their clip.
        using (var knuckles = Facet(fist, 38, 34, 23))
        {
            s.PartKeep(knuckles, rock, 0.3f, 0.1f);
            if (s.Attack)
            {
                // The fist heats white: molten seams across the knuckles.
                Cracks(s, knuckles, [new(fist.X - 30, fist.Y - 10), new(fist.X - 4, fist.Y - 2), new(fist.X + 20, fist.Y - 16)], [new(fist.X - 10, fist.Y + 20), new(fist.X - 6, fist.Y - 2)]);
                s.Sparks(fist, 60, 6, 7);
            }
            else
            {
                s.Crease(rock, 2f, new(fist.X - 30, fist.Y - 4), new(fist.X - 4, fist.Y + 2));
            }
        }

        Embers(s);
    }

    /// <summary>An irregular faceted stone around a centre.</summary>
    private static void Rock(EnemySketch s, Tone tone, SKPoint centre, float rx, float ry, int seed)
    {
        using var stone = Facet(centre, rx, ry, seed);
        s.PartKeep(stone, tone, 0.32f, 0.1f);
        // Highlight on the upper left, scaled to the stone: with rx 40 and ry 34 its corners lie
        // at (-40, -6.8), (-16, -34) and (0, -13.6) from the centre. Inside keeps it within the
        // uneven edge.
        s.Inside(stone, Shapes.Polygon(new SKPoint(centre.X - rx, centre.Y - (ry * 0.2f)), new SKPoint(centre.X - (rx * 0.4f), centre.Y - ry), new SKPoint(centre.X, centre.Y - (ry * 0.4f))), Ink.WithAlpha(tone.Light, 0.55f));
    }

    private static SKPath Facet(SKPoint centre, float rx, float ry, int seed)
    {
        // A fixed seed per stone repeats its shape on each draw. Angle is drawn before radius, so
        // swapping or adding a NextDouble call reshapes the stones.
        var random = new Random(seed);
        var points = new SKPoint[7];
        for (var i = 0; i < points.Length; i++)
        {
            // Corners start about 51.4 degrees apart and move forward by less than 20, so their
            // order around the centre holds and the outline cannot cross itself.
            var a = (i * 360f / points.Length) + (float)(random.NextDouble() * 20);
            // Ranges from 0.85 to just under 1.05, so a corner may reach slightly beyond rx or ry.
            var k = 0.85f + ((float)random.NextDouble() * 0.2f);
            points[i] = new SKPoint(centre.X + (MathF.Cos(a * MathF.PI / 180f) * rx * k), centre.Y + (MathF.Sin(a * MathF.PI / 180f) * ry * k));
        }

        return Shapes.Polygon(points);
    }

    private static void Facets(EnemySketch s, SKPath body, Tone rock)
    {
        // The first two corners repeat those of the body polygon, so a reshaped body needs this
        // highlight moved as well.
        s.Inside(body, Shapes.Polygon(P(-70, -190), P(-40, -226), P(-10, -200), P(-50, -160)), Ink.WithAlpha(rock.Light, 0.5f));
        s.Crease(rock, 2f, P(-50, -160), P(-10, -200), P(30, -196));
        s.Crease(rock, 2f, P(-10, -200), P(0, -150));
    }

    private static void Furnace(EnemySketch s, float heat)
    {
        var centre = P(-6, -138);
        using var mouth = Shapes.Polygon(P(-34, -150), P(-10, -166), P(22, -156), P(26, -124), P(0, -110), P(-30, -120));
        // The glow gets its own path with the same corners, since mouth is still needed for the
        // fill and the outline. Keep the two corner lists identical.
        s.Glow(Shapes.Polygon(P(-34, -150), P(-10, -166), P(22, -156), P(26, -124), P(0, -110), P(-30, -120)), Ink.WithAlpha(s.Energy, 0.85f * heat), 18);
        // Heat moves the second colour stop: 0.6 at rest gives 0.18, and 1 in the attack gives
        // 0.3, which widens the pale core. The stops must stay in ascending order, so heat has to
        // remain below about 2.3.
        using (var shader = Gradients.Radial(centre, 34, [Ink.Hex("#fff6c0"), Ink.Hex("#ffb030"), s.Energy, Ink.Hex("#a01808")], [0f, 0.3f * heat, 0.7f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            s.Canvas.DrawPath(mouth, paint);
        }

        // Grate bars across the fire.
        s.Line(Ink.Hex("#2a2230"), 3f, P(-28, -140), P(22, -146));
        s.Line(Ink.Hex("#2a2230"), 3f, P(-26, -126), P(24, -132));
        Cel.Outline(s.Canvas, mouth, s.LineColor, s.Outline);
    }

    private static void Cracks(EnemySketch s, SKPath within, params SKPoint[][] cracks)
    {
        // Save and Restore bracket the clip; without the Restore, everything painted afterwards
        // would be cut to this shape too.
        s.Canvas.Save();
        s.Canvas.ClipPath(within, SKClipOperation.Intersect, true);
        foreach (var crack in cracks)
        {
            using var path = EnemySketch.OpenPath(crack);
            // Two passes per seam: a wide blurred stroke for the heat, then a thin bright core on
            // top of it.
            using (var glow = Paints.Stroke(Ink.WithAlpha(s.Energy, 0.7f), s.Px(7f)))
            {
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, s.Px(3f));
                s.Canvas.DrawPath(path, glow);
            }

            using var core = Paints.Stroke(Ink.Hex("#ffd060"), s.Px(2.2f));
            core.StrokeJoin = SKStrokeJoin.Miter;
            s.Canvas.DrawPath(path, core);
        }

        s.Canvas.Restore();
    }

    private static void Embers(EnemySketch s)
    {
        // Each pose has its own fixed seed, so the embers hold still between draws; the attack
        // shows seven instead of four, scattered over x -60 to 70 and y -236 to -266.
        var random = new Random(s.Attack ? 5 : 4);
        for (var i = 0; i < (s.Attack ? 7 : 4); i++)
        {
            var at = P(-60 + ((float)random.NextDouble() * 130), -236 - ((float)random.NextDouble() * 30));
            s.Fill(Shapes.Flame(at, 5, 11, 0.3f), Ink.WithAlpha(Ink.Lighten(s.Energy, 0.3f), 0.9f));
        }
    }
}
