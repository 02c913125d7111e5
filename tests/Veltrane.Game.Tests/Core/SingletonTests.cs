/*
 * Checks how long the game's single instances live and when work queued through ThreadHelper runs.
 * Plain ones belong to the World and scene ones to the loaded scene, so the tests change one or
 * the other and ask again. The threading tests join their worker before the next frame, which
 * makes the order certain.
 */
using Veltrane.Engine;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

public sealed class SingletonTests : BareGarage
{
    [Fact]
    public void Plain_singletons_outlive_scenes_but_not_their_world()
    {
        Player.ChaoCheCount = 4;
        Enter("road");
        Assert.Equal(4, VeltraneMgrData.inst.ChaoCheCount);

        // A new World takes over as the current one, so Player now reaches a fresh instance.
        using var next = new World(World.Catalog, seed: 1);
        Assert.Equal(0, Player.ChaoCheCount);
    }

    [Fact]
    public void Scene_singletons_follow_the_loaded_scene()
    {
        Assert.NotNull(jyvResMgr.Inst);
        Enter("empty");
        Assert.Null(jyvResMgr.Inst);

        var loader = new jyvResMgr();
        Enter("road", loader);
        Assert.Same(loader, jyvResMgr.Inst);
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_next_frame_even_behind_a_failure()
    {
        Enter("road", new ThreadHelper());
        var done = new List<string>();
        var worker = new Thread(() =>
        {
            // Work queued from the main thread itself runs at once: were it put at the end of the
            // queue, "reward" would come before "nested".
            ThreadHelper.QueueOnMainThread(() => ThreadHelper.QueueOnMainThread(() => done.Add("nested")));
            ThreadHelper.QueueOnMainThread(() => throw new InvalidOperationException());
            ThreadHelper.QueueOnMainThread(() => done.Add("reward"));
        });
        worker.Start();
        worker.Join();
        Assert.Empty(done);

        Frame();
        Frame();

        Assert.Equal(["nested", "reward"], done);
        // The exception is logged as one fault and does not take the work behind it along.
        Assert.Equal(1, Log.FaultCount);
    }

    [Fact]
    public void Work_that_another_thread_queues_while_a_frame_runs_waits_for_the_next_frame_however_quick_the_thread()
    {
        var done = new List<string>();
        Enter("road", new ThreadHelper(), new QuickWorker(done));
        // The work is already in the queue when the dispatcher's turn comes, yet it must not run
        // in this frame.
        Frame();
        Assert.Equal(["queued"], done);

        Frame();

        Assert.Equal(["queued", "ran"], done);
    }

    /// <summary>As it starts, before the dispatcher's turn in the frame, has another thread queue work, and waits.</summary>
    private sealed class QuickWorker(List<string> done) : Component
    {
        protected override void OnStart()
        {
            var worker = new Thread(() => ThreadHelper.QueueOnMainThread(() => done.Add("ran")));
            worker.Start();
            worker.Join();
            done.Add("queued");
        }
    }
}
