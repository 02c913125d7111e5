namespace Veltrane.Game.Panels;

/// <summary>A developer's overlay that prints the garage orbit's aim and the raw input.</summary>
public sealed class DrageTest : Component
{
    /// <summary>Shows the input; the aim goes to the text on the component's own object.</summary>
    public Text test;

    private float touch;

    protected override void OnFrame()
    {
        var input = World.Current.Input;
        Entity.Require<Text>().Value = Camera.Main?.Entity.Get<Drag>()?.desiredRotation.ToString() ?? "";
        if (input.Touches.Count > 1)
            touch = input.Touches[0].Movement.X;
        test.Value = $"{touch.ToText()}======{input.MouseMovement.X.ToText()}";
    }
}
