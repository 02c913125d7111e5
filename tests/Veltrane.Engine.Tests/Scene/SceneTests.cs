/*
 * Checks the life of entities and components, scene loading, copying, templates and the directions
 * of space. Witness writes a word to the diary for each step of its life, so the order of calls
 * can be compared as one line of text. Holder has a reference to another entity, which copying
 * must redirect and a template must fill.
 */
using System.Numerics;

namespace Veltrane.Engine.Tests.Scene;

public sealed class SceneTests : WorldTest
{
    [Fact]
    public void A_component_lives_through_its_steps_in_order()
    {
        var entity = new Entity("thing").With(new Witness(Diary)).Hidden().Spawn();
        Run();
        AssertDiary("");

        entity.Active = true;
        // Creation waits until the entity is first shown and then happens at once, while the start
        // waits for the next step of the world.
        AssertDiary("create activate");
        World.Step(Clock.PhysicsStep);
        AssertDiary("start physics frame after");

        entity.Active = false;
        entity.Active = true;
        entity.Destroy();
        Assert.True(entity.Exists());
        // A frame this short has no physics step. The destroyed entity still gets its frame and
        // goes only at the end, and being shown again has not started it a second time.
        World.Step(0.001f);
        AssertDiary("deactivate activate frame after deactivate destroy");
        Assert.Null(entity.OrNull());
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        new Entity("broken").With(new Witness(Diary) { Fails = true }).Spawn();
        new Entity("sound").With(new Witness(Diary)).Spawn();
        Diary.Clear();
        World.Step(0.001f);

        // The broken component lacks only its frame: its own later step and those of its neighbour
        // still run.
        AssertDiary("start start frame after after");
        Assert.Equal(1, Log.FaultCount);
        Log.ForgetFaults();
    }

    [Fact]
    public void A_scene_load_waits_for_the_frames_end_and_spares_what_is_kept()
    {
        World.Catalog.AddScene("next", () => [new Entity("new")]);
        new Entity("old").Spawn();
        new Entity("kept") { KeptAcrossScenes = true }.Spawn();

        World.LoadScene("next");
        Assert.Equal(["old", "kept"], World.Roots.Select(root => root.Name));
        // The 30 seconds are far beyond the longest frame, so Clock.Delta must be cut to that
        // limit.
        World.Step(elapsed: 30);
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
        Assert.Equal(World.LongestFrame, Clock.Delta);
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_a_template_must_bind_them()
    {
        var holder = new Holder();
        // The holder is made first because As writes the wheel straight into its field.
        var copy = new Entity("car").With(holder).Holding(new Entity("wheel").As(out holder.Part)).Spawn().Copy();
        Assert.Same(copy.Children[0], copy.Require<Holder>().Part);

        var careless = new Template("car", () => new Entity("").With(new Holder()));
        Assert.Contains("Holder.Part", Assert.Throws<InvalidOperationException>(() => careless.Spawn()).Message);
    }

    [Fact]
    public void Space_is_left_handed_and_angles_read_back()
    {
        var parent = new Entity("parent").At(10, 0, 0).Turned(0, 90, 0)
            .Holding(new Entity("child").At(0, 0, 2).As(out var child));
        Assert.True(Vector3.Distance(Vector3.UnitX, parent.Forward) < 1e-5f);
        // The parent's turn carries the child's 2 units along Z over to X, so 10 becomes 12.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Position) < 1e-5f);

        child.Angles = new Vector3(20, 255, 7);
        Assert.True(Vector3.Distance(new Vector3(20, 255, 7), child.Angles) < 1e-2f);
    }

    private sealed class Holder : Component
    {
        public Entity Part = null!;
    }

    private sealed class Witness(List<string> diary) : Component
    {
        public bool Fails { get; init; }

        protected override void OnCreate() => diary.Add("create");

        protected override void OnActivate() => diary.Add("activate");

        protected override void OnStart() => diary.Add("start");

        protected override void OnPhysicsStep() => diary.Add("physics");

        /// <summary>
        /// The throw comes before Add is called, so a failing frame leaves no word in the diary.
        /// </summary>
        protected override void OnFrame() => diary.Add(Fails ? throw new InvalidOperationException() : "frame");

        protected override void OnAfterFrame() => diary.Add("after");

        protected override void OnDeactivate() => diary.Add("deactivate");

        protected override void OnDestroy() => diary.Add("destroy");
    }
}
