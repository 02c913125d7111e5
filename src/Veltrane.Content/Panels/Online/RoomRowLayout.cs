using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Panels;

/// <summary>A row of the room list. The list knows its cells by their order: name, occupancy, button.</summary>
internal sealed class RoomRowLayout : IContentPack
{
    public void AddTo(AssetCatalog catalog) => catalog.AddTemplate("UI/UIItem/UIItem_Rooms", () => ListRow(
        Strong(Theme.LargeType).Left().Verbatim().Growing(),
        Figure(Theme.LargeType).Tinted(Theme.Cyan).Wide(96),
        PushButton(Tone.Main, Strong().Saying(TipId.Join)).Sized(144, 48)));
}
