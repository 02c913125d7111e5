/*
 * Checks the string cache, the format helper and the tree walk, all of which run without a game.
 */
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Workshop;

public sealed class SpareUtilityTests
{
    [Fact]
    public void A_pooled_cache_comes_back_empty_but_keeps_its_separator()
    {
        Assert.Equal("1-a-2.5", StringCacheFactory.GetFree().SetSplit("-").Add(1).Add(null).Add("a").Add(2.5f).Release());
        // Still joined by the "-" set in the assert above, because the cache released there is
        // used again. The two asserts must therefore stay in this order.
        Assert.Equal("x-y", "x".GetCache().SetSplit("").Add("y").Release());
        Assert.Equal(("{0}", "07"), ("{0}".Fmt(), "{0:D2}".Fmt(7)));
    }

    [Fact]
    public void A_walk_of_a_tree_skips_what_lies_under_a_refused_node()
    {
        var root = new TreeNode<string>("root");
        // AddChild returns the new child, so a chain of calls goes one level deeper each time.
        root.AddChild("refused").AddChild("skipped");
        var leaf = root.AddChild("branch").AddChild("leaf");
        List<string> seen = [];

        root.Traverse((string name) =>
        {
            seen.Add(name);
            return name != "refused";
        });

        // The refused node itself is visited; only what lies below it is skipped.
        Assert.Equal(["root", "refused", "branch", "leaf"], seen);
        // Levels count from 0 at the root, and HasChild looks at direct children only.
        Assert.Equal((2, false, true), (leaf.Level, root.HasChild("leaf"), root.HasChild("branch")));
    }
}
