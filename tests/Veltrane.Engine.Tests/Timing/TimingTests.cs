/*
 * Checks tweens, delayed actions, timeline cues and the inbox by running the world for set times
 * and comparing what their callbacks wrote to the diary. Hiding or destroying an owner midway
 * shows which callbacks are dropped.
 */
using Veltrane.Engine.Timing;

namespace Veltrane.Engine.Tests.Timing;

public sealed class TimingTests : WorldTest
{
    [Fact]
    public void A_tween_eases_out_ends_once_and_dies_with_its_target()
    {
        var (lasting, doomed) = (new Entity("a").Spawn(), new Entity("b").Spawn());
        lasting.TweenX(8, 1).Then(() => Diary.Add("arrived"));
        doomed.TweenX(8, 1).Then(() => Diary.Add("ghost"));

        Run(0.5f);
        // Easing out gives 8 × (1 - 0.5²) = 6 at half time, where an even pace would give 4.
        Assert.Equal(6, lasting.Position.X, precision: 3);
        doomed.Destroy();
        Run(2);
        Assert.Equal(8, lasting.Position.X);
        AssertDiary("arrived");
    }

    [Fact]
    public void A_delayed_action_ends_when_its_object_is_hidden_even_for_a_moment()
    {
        var owner = new Entity("owner").Spawn().Add(new Timeline());
        owner.After(1, () => Diary.Add("stale"));
        // No frame runs while the owner is hidden, so hiding itself must end the first action. The
        // one added meanwhile still counts down.
        owner.Shown = false;
        owner.After(1, () => Diary.Add("fresh"));
        owner.Shown = true;

        Run(0.9f);
        AssertDiary("");
        Run(0.1f);
        AssertDiary("fresh");
    }

    [Fact]
    public void A_timeline_raises_every_cue_once_and_starts_over_when_shown_again()
    {
        // The first two cues are close enough to fall in one frame and must still come in order.
        // The last sits at the very end of the clip and must not be missed.
        var clip = new TimelineClip(
            "count", 1, _ => { }, (0, () => Diary.Add("3")), (0.01f, () => Diary.Add("2")), (1, () => Diary.Add("go")));
        var entity = new Entity("countdown").With(new Timeline(clip) { PlaysWhenShown = "count" }).Spawn();
        Run(0.5f);
        entity.Active = false;
        entity.Active = true;
        Run(3);
        AssertDiary("3 2 3 2 go");
    }

    [Fact]
    public void What_another_thread_posts_while_a_frame_runs_arrives_in_the_next_frame_however_quickly_it_posts()
    {
        new Entity("sender").With(new QuickSender(World.Inbox, Diary)).Spawn();
        Run();
        AssertDiary("sent");
        Run();
        AssertDiary("arrived");
    }

    /// <summary>As it starts, early in a frame, has another thread post to the inbox and waits until it has.</summary>
    private sealed class QuickSender(Inbox inbox, List<string> diary) : Component
    {
        protected override void OnStart()
        {
            var sender = new Thread(() => inbox.Post(() => diary.Add("arrived")));
            sender.Start();
            // Join makes sure the post has landed before this frame goes on, so its late arrival
            // cannot be a matter of chance.
            sender.Join();
            diary.Add("sent");
        }
    }
}
