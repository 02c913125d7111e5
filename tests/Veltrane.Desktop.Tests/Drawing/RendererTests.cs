/*
 * Draws small scenes in a real window and checks the pixels and the cost of drawing them. Each
 * test spawns cards, interface quads or effects in the world that Studio sets up, then calls
 * Photograph, which steps the world once and reads the picture back. Colours are compared with
 * values worked out by hand or with an earlier picture. Draw calls and GPU objects are compared
 * with a count taken earlier in the same test, so the baseline photograph has to come before the
 * change it measures.
 */
using Veltrane.Content.Shapes;
using Veltrane.Engine.Ui;
using Veltrane.Game.Race;

namespace Veltrane.Desktop.Tests.Drawing;

public sealed class RendererTests : Studio
{
    [WindowFact]
    public void Near_things_hide_far_ones_and_glass_is_laid_on_from_far_to_near()
    {
        Card(Red.Faded(0.5f), Blending.Translucent).At(0, 0, 2).Spawn();
        Card(Rgba.Green.Faded(0.5f), Blending.Translucent).At(0, 0, 3).Spawn();
        Card(Blue).At(0, 0, 4).Spawn();
        Card(Rgba.White).At(0, 0, 5).Spawn();
        Card(Rgba.White, Blending.Additive).At(0, 0, 6).Spawn();
        // The blue card hides both white ones. Half green over blue gives (0, 0.5, 0.5), and half
        // red over that gives (0.5, 0.25, 0.25). Blended in the order of spawning, near before
        // far, the result would be (0.25, 0.5, 0.25).
        AssertColor(new Rgba(0.5f, 0.25f, 0.25f), Photograph());
    }

    [WindowFact]
    public void A_two_sided_mesh_shows_its_nearest_face_whichever_way_it_faces_and_in_whatever_order_it_holds_them()
    {
        // Both orders of the faces are tried, so that depth and not the place in the index buffer
        // must decide what is seen.
        foreach (bool nearFirst in (bool[])[true, false])
        {
            // A red square that faces away from the camera, in front of a blue one that faces it.
            var builder = new MeshBuilder();
            void Near() => builder.Paint(Red).Quad(new(-1, -1, 2), new(1, -1, 2), new(1, 1, 2), new(-1, 1, 2), Area.Unit);
            void Far() => builder.Paint(Blue).Quad(new(-1, -1, 3), new(-1, 1, 3), new(1, 1, 3), new(1, -1, 3), Area.Unit);
            (nearFirst ? (Action)Near : Far)();
            (nearFirst ? (Action)Far : Near)();
            var mesh = builder.Build();
            var box = new Entity("Box").With(new MeshView(mesh, new Material("Unlit") { TwoSided = true })).Spawn();
            AssertColor(Red, Photograph());
            box.DestroyNow();

            // Without TwoSided the red face is dropped for facing away, and the blue one behind it
            // shows.
            box = new Entity("Box").With(new MeshView(mesh, new Material("Unlit"))).Spawn();
            AssertColor(Blue, Photograph());
            box.DestroyNow();
        }
    }

    [WindowFact]
    public void What_is_aside_behind_too_far_or_on_another_layer_costs_no_draw_call()
    {
        // Even an empty scene may cost draw calls, so they are counted first and only the
        // difference is judged.
        Photograph();
        int whenEmpty = Window.Renderer.DrawCalls;
        Camera.Layers = 1;
        Card(Red).At(9, 0, 4).Spawn();
        Card(Red).At(0, 0, -4).Spawn();
        Card(Red, visibleTo: 3).At(0, 0, 4).Spawn();
        Card(Red).At(0, 0, 4).OnLayer(3).Spawn();
        // At distance 4 the view reaches from -4 to 4. This card spans 3.5 to 5.5, so a strip at
        // the right edge is in view, from 0.94 of the width on, and the card must not be dropped
        // although its centre lies outside.
        Card(Blue).At(4.5f, 0, 4).Spawn();

        AssertColor(Blue, Photograph(), x: 0.98f);
        Assert.Equal(whenEmpty + 1, Window.Renderer.DrawCalls);
    }

    [WindowFact]
    public void A_mirror_swaps_sides_within_its_viewport_and_edges_are_smooth_either_way()
    {
        // The mirror fills the top right quarter. The card stands at a quarter of the width in the
        // plain view, so mirrored it is at three quarters of that viewport, 0.5 + 0.75 / 2 = 0.875
        // of the window. Unmirrored it would be at 0.625, where blue is expected.
        var corner = new Area(0.5f, 0.5f, 1, 1);
        var mirror = new Camera { FieldOfView = 90, NarrowestAspect = 0, Order = 1, Mirrored = true, Viewport = corner };
        new Entity("Mirror").With(mirror).Spawn();
        mirror.Background = Blue;
        Card(Rgba.Green).At(-2, 0, 4).Turned(0, 0, 20).Spawn();
        foreach (var smoothing in Enum.GetValues<EdgeSmoothing>())
        {
            Window.FixedSmoothing = smoothing;
            var picture = Photograph();
            AssertColor(Rgba.Green, picture, 0.25f, 0.5f);
            AssertColor(Rgba.Green, picture, 0.875f, 0.75f);
            AssertColor(Blue, picture, 0.625f, 0.75f);
            AssertColor(Rgba.Black, picture, 0.75f, 0.25f);
            // Green is 1 on the card and 0 on both backgrounds, so values in between occur only
            // along its slanted edges. Too few mean that the edges were not smoothed, too many
            // that the picture was blurred.
            Assert.InRange(picture.Data.Count(pixel => Rgba.Unpack(pixel).G is > 0.1f and < 0.9f), 100, 1000);
        }
    }

    [WindowFact]
    public void Effects_run_in_order_the_right_way_up_and_cost_nothing_when_off()
    {
        Card(Red).At(0, 2, 4).Spawn();
        Photograph();
        int plain = Window.Renderer.DrawCalls;
        // Three passes halve the light to 0.125. The number is odd on purpose: a pass that turned
        // the picture over would be undone by a second one but not by a third.
        var effects = new[] { Camera.Entity.Add(new Dimmer()), Camera.Entity.Add(new Dimmer()), Camera.Entity.Add(new Dimmer()) };
        AssertColor(Red.Shaded(0.125f), Photograph(), y: 0.75f);

        Array.ForEach(effects, effect => effect.Enabled = false);
        AssertColor(Red, Photograph(), y: 0.75f);
        Assert.Equal(plain, Window.Renderer.DrawCalls);
    }

    [WindowFact]
    public void The_nitro_leaves_trails_at_the_edges_and_keeps_the_road_ahead_clear()
    {
        var mask = Assets.Require<Texture>("pic/psd/dongtaimohuMengban");
        Camera.Entity.Add(
            new MotionBlurAlpha { shader = "ImageEffect/MotionBlurAlpha", blendTexture = mask, blurAmount = 1, wantCount = 1 });
        Camera.Background = Red;
        // The first picture gives the blur a red frame to remember. After the change to blue, the
        // middle must show only the new frame, while the top left pixel must still hold more than
        // half of the red.
        Photograph();
        Camera.Background = Blue;
        var picture = Photograph();
        AssertColor(Blue, picture);
        Assert.True(Rgba.Unpack(picture.Data[0]).R > 0.5f);
    }

    [WindowFact]
    public void Every_packaged_shader_compiles()
    {
        string[] shaders = [.. World.Current.Catalog.Paths<string>("shaders/").Where(path => path.EndsWith(".frag"))];
        Assert.NotEmpty(shaders);
        Photograph();
        int before = Window.Renderer.DrawCalls;
        // The folder and the ending are cut off to get the name a Material takes:
        // "shaders/ImageEffect/ScreenBlack.frag" becomes "ImageEffect/ScreenBlack". Each effect
        // makes one draw, so a shader that did not run would leave the count below short.
        foreach (string path in shaders)
            Camera.Entity.Add(new Dimmer(path["shaders/".Length..^".frag".Length]));
        Photograph();
        Assert.Equal(before + shaders.Length, Window.Renderer.DrawCalls);
    }

    [WindowFact]
    public void A_new_scene_frees_what_the_last_one_showed()
    {
        Card(Red).At(0, 0, 4).Spawn();
        Photograph();
        int level = Window.Renderer.GpuObjects;
        for (int scene = 0; scene < 5; scene++)
        {
            // The roots are copied to a list first, because destroying them changes the collection
            // being walked. The camera is a root as well, so each scene needs a new one.
            World.Current.Roots.ToList().ForEach(root => root.DestroyNow());
            NewCamera().Spawn();
            Card(Blue).At(0, 0, 4).Spawn();
            AssertColor(Blue, Photograph());
        }
        // Each card builds a mesh of its own, so five scenes that were not freed would raise the
        // count.
        Assert.Equal(level, Window.Renderer.GpuObjects);
    }

    [WindowFact]
    public void The_picture_follows_the_window_to_another_size()
    {
        Card(Red).At(0, 2, 4).Spawn();
        Photograph();
        Window.Resize(640, 400);
        var picture = Photograph();
        Assert.Equal((640, 400), (picture.Width, picture.Height));
        AssertColor(Red, picture, y: 0.75f);
        AssertColor(Rgba.Black, picture, y: 0.25f);
    }

    [WindowFact]
    public void Sprites_keep_their_pictures_when_the_atlas_overflows_in_the_middle_of_a_frame()
    {
        // The 144 sprites are each 240 pixels wide, and one canvas unit is one pixel because
        // ReferenceSize equals the window's side.
        const int Across = 12, SpriteSide = 240;
        var canvas = new Entity("Canvas").With(new UiRect(), new UiCanvas { ReferenceSize = new Vector2(Side) });
        foreach (int i in Enumerable.Range(0, Across * Across))
        {
            // The atlas holds 64 of these. Each leaves a strip of the one before it in view.
            var sprite = new Sprite(new PaintedTexture(2, 2, _ => ColorOf(i)));
            // Offsets count from the centre: i - 40 puts the left edge of sprite i at 160 + i - 40
            // - 120 = i. The next sprite starts one pixel further right and covers the rest, so
            // column i alone shows sprite i.
            var place = new UiRect { OwnSize = new Vector2(SpriteSide), Offset = new(i + (SpriteSide - Side) / 2, 0) };
            canvas.Holding(new Entity("Strip").With(place, new Image { Sprite = sprite }));
        }
        canvas.Spawn();
        var picture = Photograph();
        foreach (int i in Enumerable.Range(0, Across * Across))
            AssertColor(ColorOf(i), picture, (i + 0.5f) / Side);

        // Neighbouring colours differ by a twelfth in red or more, well above the 0.03 that
        // AssertColor forgives, so a mixed-up sprite is noticed.
        static Rgba ColorOf(int i) => new(i % Across / (float)Across, i / Across / (float)Across, 1);
    }

    [WindowFact]
    public void An_opaque_panel_hides_what_lies_under_it_and_leaves_the_edges_beside_it_as_they_were()
    {
        Card(Red).At(0, 0, 2).Turned(0, 0, 20).Spawn();
        var uncovered = Photograph();
        int drawsUncovered = Window.Renderer.DrawCalls;

        // The right half of the window is covered by a panel, and under the panel lies a picture that is never seen.
        var canvas = new Entity("Canvas").With(new UiRect(), new UiCanvas { ReferenceSize = new Vector2(Side) }).Holding(
            Panel(new Sprite(new PaintedTexture(2, 2, _ => Rgba.Green)), Side / 4, Rgba.White),
            Panel(Image.Plain, Side / 2, Blue)).Spawn();
        var covered = Photograph();

        // Two panels were added but only one more draw is allowed, so the green picture below must
        // cost none.
        Assert.Equal(drawsUncovered + 1, Window.Renderer.DrawCalls);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                // The left half has to match bit for bit, smoothed edges included, so hiding the
                // right half may not disturb the filter at the border.
                var expected = x < Side / 2 ? uncovered.Data[y * Side + x] : Blue.Pack();
                Assert.True(expected == covered.Data[y * Side + x], $"At {x}, {y}: {Rgba.Unpack(covered.Data[y * Side + x])}.");
            }
        }
        canvas.DestroyNow();
        Assert.Equal(uncovered.Data, Photograph().Data);

        // Each panel ends at the right edge of the window: a width of 160 covers columns 160 to
        // 319, and a width of 80 covers 240 to 319.
        static Entity Panel(Sprite sprite, int width, Rgba color) => new Entity("Panel").With(
            new UiRect { OwnSize = new Vector2(width, Side), Offset = new Vector2(Side / 2 - width / 2f, 0) },
            new Image { Sprite = sprite, Color = color });
    }

    [WindowFact]
    public void Under_a_veil_that_lets_almost_nothing_through_the_edges_are_not_smoothed_and_the_picture_is_the_same()
    {
        Card(Red).At(0, 0, 2).Turned(0, 0, 20).Spawn();
        var smoothed = Photograph();

        // A dim over the whole window and a card over its right half let 0.28 of the scene through, and then 0.1 of that.
        var card = new Image { Sprite = Image.Plain, Color = Blue.Faded(0.9f) };
        new Entity("Canvas").With(new UiRect(), new UiCanvas { ReferenceSize = new Vector2(Side) }).Holding(
            Layer(new UiRect(), new Image { Sprite = Image.Plain, Color = Rgba.Black.Faded(0.72f) }),
            Layer(new UiRect { OwnSize = new Vector2(Side / 2, Side), Offset = new Vector2(Side / 4, 0) }, card)).Spawn();
        Photograph();
        int drawsSeenThrough = Window.Renderer.DrawCalls;

        // Then 0.02 of it: the part under the card is taken as it is, in a pass of its own beside the filtered one.
        card.Color = Blue.Faded(0.98f);
        var veiled = Photograph();

        // The one extra draw is the evidence that the renderer took the separate path for the
        // veiled part.
        Assert.Equal(drawsSeenThrough + 1, Window.Renderer.DrawCalls);
        for (int i = 0; i < veiled.Data.Length; i++)
        {
            float cardAlpha = i % Side >= Side / 2 ? 0.98f : 0;
            var under = Rgba.Unpack(smoothed.Data[i]).ToVector() * 0.28f;
            // Under the card a full red keeps 0.28 * 0.02 = 0.0056, or 1.4 levels of 255. Leaving
            // its edges unsmoothed can therefore change a pixel by less than the two levels
            // allowed below.
            var expected = Blue.ToVector() * cardAlpha + under * (1 - cardAlpha);
            var difference = Vector4.Abs(expected - Rgba.Unpack(veiled.Data[i]).ToVector()) * 255;
            Assert.True(MathF.Max(MathF.Max(difference.X, difference.Y), difference.Z) <= 2, $"At {i % Side}, {i / Side}: {difference}.");
        }

        static Entity Layer(UiRect place, Image image)
        {
            // A place without a size of its own is stretched over the canvas, which is how the dim
            // covers the window.
            if (place.OwnSize == default)
                place.Stretch();
            return new Entity("Layer").With(place, image);
        }
    }

    [WindowFact]
    public void An_interface_that_stands_still_or_moves_a_little_shows_what_drawing_it_straight_shows()
    {
        Camera.Background = Red;
        // Two translucent layers over the whole window, under a small square that moves.
        var square = new UiRect { OwnSize = new Vector2(Side / 8), Offset = new Vector2(-Side / 4, 0) };
        var canvas = new Entity("Canvas").With(new UiRect(), new UiCanvas { ReferenceSize = new Vector2(Side) }).Holding(
            Layer(Whole(), Blue.Faded(0.5f)), Layer(Whole(), Rgba.Green.Faded(0.3f)), Layer(square, Rgba.White)).Spawn();
        var straight = Photograph();
        // The run is long enough to pass from direct drawing to the kept picture and then to its
        // reuse, so all three ways must look alike.
        for (int frame = 0; frame < Stillness.StillFramesToKeep + 2; frame++)
            AssertAlike(straight, Photograph());

        // The square moves from a quarter to three quarters of the width, so the kept picture has
        // to be mended where it was and painted where it now is.
        square.Offset = new Vector2(Side / 4, 0);
        var moved = Photograph();
        AssertColor(Rgba.White, moved, 0.75f);
        // Where it was, the layers show as they do where it never was.
        Assert.Equal(straight.Data[Side * Side / 2 + Side * 3 / 4], moved.Data[Side * Side / 2 + Side / 4]);
        square.Offset = new Vector2(-Side / 4, 0);
        AssertAlike(straight, Photograph());
        // Its picture is freed once the interface is gone.
        int holding = Window.Renderer.GpuObjects;
        canvas.DestroyNow();
        // The kept picture may outlive the canvas for some frames, so several are drawn before the
        // count must have dropped by one.
        for (int frame = 0; frame < 30; frame++)
            Photograph();
        Assert.Equal(holding - 1, Window.Renderer.GpuObjects);

        static UiRect Whole()
        {
            var place = new UiRect();
            place.Stretch();
            return place;
        }

        static Entity Layer(UiRect place, Rgba color) =>
            new Entity("Layer").With(place, new Image { Sprite = Image.Plain, Color = color });

        // Two levels of 255 are allowed per channel, since blending by way of a kept picture can
        // round differently from blending straight onto the window. Alpha is not compared.
        static void AssertAlike(Pixels expected, Pixels seen)
        {
            for (int i = 0; i < expected.Data.Length; i++)
            {
                var (was, now) = (Rgba.Unpack(expected.Data[i]).ToVector(), Rgba.Unpack(seen.Data[i]).ToVector());
                var difference = Vector4.Abs(was - now) * 255;
                float largest = MathF.Max(MathF.Max(difference.X, difference.Y), difference.Z);
                Assert.True(largest <= 2, $"At {i % Side}, {i / Side}: {difference}.");
            }
        }
    }

    /// <summary>Halves the light, or runs any other shader over the picture.</summary>
    private sealed class Dimmer(string shader = "ImageEffect/ScreenBlack") : ImageEffect
    {
        /// <summary>
        /// Makes exactly one draw per call, which the tests that count draw calls rely on.
        /// </summary>
        public override void Apply(IDarkroom darkroom, RenderTarget source, RenderTarget destination)
        {
            var material = new Material(shader);
            material.Set("_Opacity", 0.5f);
            darkroom.Draw(source, destination, material);
        }
    }
}
