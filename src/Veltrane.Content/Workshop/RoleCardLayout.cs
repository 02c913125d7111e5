/*
 * Builds a card whose inner group carries the icon and whose outer group carries the opacity,
 * storing both components in the widget's fields.
 */
using Veltrane.Content.Panels;
using static Veltrane.Content.Panels.Kit;

namespace Veltrane.Content.Workshop;

/// <summary>A character's card.</summary>
internal sealed class RoleCardLayout : Layout<CUIPlayedCharCardWidget>
{
    /// <summary>
    /// WidgetsScene adds its gap to this for the card pitch.
    /// </summary>
    public const float Width = 128;
    public const float Height = 168;

    protected override string Path => "Prefab/RoleCard";

    protected override Entity Build(CUIPlayedCharCardWidget p) =>
        Group(Group().With(p.RoleIcon = new Image())).Sized(Width, Height).With(p.m_CanvasGroup = new Opacity());
}
