namespace Veltrane.Engine.Tests;

/// <summary>An empty world, and a diary of what its components did.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float Frame = 1 / 30f;

    protected World World { get; } = new(new AssetCatalog(), seed: 1);

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Log.Faults);
    }

    protected void Run(float seconds = Frame)
    {
        for (int frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
            World.Step(Frame);
    }

    /// <summary>Asserts what has been written since the last look, as words in order.</summary>
    protected void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Diary));
        Diary.Clear();
    }
}
