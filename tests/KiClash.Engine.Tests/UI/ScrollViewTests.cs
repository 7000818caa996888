/*
 * Checks that dragging a scroll view moves its content as far on screen as the finger went,
 * whatever the scale of the object between viewport and content. A headless host plays a touch in
 * small steps, one frame each, and world positions are compared before the finger is lifted.
 */
using System.Numerics;
using KiClash.Engine.Hosting;
using KiClash.Engine.UI;

namespace KiClash.Engine.Tests.UI;

public sealed class ScrollViewTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void Dragged_content_follows_the_finger_even_under_a_scaled_parent(float scale)
    {
        var host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var viewport = world.CreateObject("Viewport", canvas);
        viewport.LocalPosition = new Vector3(640, 360, 0);
        viewport.AddComponent(new Image { Size = new Vector2(400, 600) });
        var zoom = world.CreateObject("Zoom", viewport);
        // At scale 0.5 the content must move 240 local units to cover 120 on screen.
        zoom.LocalScale = new Vector3(scale, scale, 1);
        var content = world.CreateObject("Content", zoom);
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        // The limits lie far beyond the 120 pixels dragged, so clamping cannot affect the result.
        scroll.MinOffset = new Vector2(0, -5000);
        scroll.MaxOffset = new Vector2(0, 5000);

        var start = new Vector2(640, 300);
        host.TouchDown(0, start);
        host.Step();
        // The finger's distance from the start runs 30, 40 and so on up to 120.
        for (var i = 1; i <= 10; i++)
        {
            // The first move is past the drag threshold, so the whole way counts.
            host.TouchMove(0, start + new Vector2(0, 20 + (i * 10)));
            host.Step();
        }

        // 120 pixels of finger travel move the content 120 pixels on screen.
        Assert.Equal(120f, content.Position.Y - viewport.Position.Y, 2f);
        host.TouchUp(0, start + new Vector2(0, 120));
        host.Step();
    }
}
