namespace Veltrane.Game.Panels;

/// <summary>A row of a title and a value.</summary>
public sealed class UguiUIItem : Component
{
    public Text t_tiltle, t_value;

    public void SetTitleAndValue(string title, string value) => (t_tiltle.Value, t_value.Value) = (title, value);
}
