/*
 * Builds the row template for one finisher, with a figure, a picture or a name in each column for
 * `NetRankItem` to fill. `Cells` fixes the column widths, and `FinalRankingLayout` passes its
 * headings through it too, so a width changed there moves both together.
 */
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>A row of the final ranking.</summary>
internal sealed class FinalRankRowLayout : Layout<NetRankItem>
{
    /// <summary>
    /// Built from the type's name, so renaming `NetRankItem` also changes this path.
    /// </summary>
    protected override string Path => "UI/UIItem/" + nameof(NetRankItem);

    /// <summary>The table's columns, for its rows and its heading alike.</summary>
    public static Entity Cells(Entity rank, Entity car, Entity name, Entity overtakes, Entity time, Entity distance) => Row(
            rank.Wide(72), car.Wide(120), name.Left().Growing(), overtakes.Right().Wide(120), time.Right().Wide(176),
            distance.Right().Wide(136))
        .Gap(16).Padded(24);

    protected override Entity Build(NetRankItem p) => Cells(
        Figure().As(out p.Text_Chaoche_rank),
        Picture(null, 120, 68).As(out p.Image_car),
        Strong(Theme.LargeType).As(out p.Text_Chaoche_name),
        Figure(Theme.LargeType).As(out p.Text_ChaocheValue_jifen),
        Figure(Theme.LargeType).As(out p.Text_ChaocheValue_time),
        Figure(Theme.LargeType).As(out p.Text_ChaocheValue_dis)).Tall(72).OnPlate(Theme.Slate);
}
