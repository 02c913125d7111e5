/*
 * Fills one leaderboard row's three texts from strings that the caller has already formatted.
 */
namespace Veltrane.Game.Panels;

/// <summary>One line of the leaderboard.</summary>
public sealed class UguiUIRankItem : Component
{
    public Text t_rank, t_name, t_value;

    public void SetData(string name, string rank, string value) =>
        (t_name.Value, t_rank.Value, t_value.Value) = (name, rank, value);
}
