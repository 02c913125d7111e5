using Veltrane.Game.Panels;

namespace Veltrane.Content.Tests.Recipes;

/// <summary>What the sample panel is opened with: nothing.</summary>
public sealed class W_HelloData : UIPanelData;
