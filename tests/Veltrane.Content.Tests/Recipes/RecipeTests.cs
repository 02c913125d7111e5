/*
 * Adds HelloLayout to the full game catalog, builds the panel from its template and checks that
 * both fields hold widgets of the panel's own tree.
 */
using Veltrane.Engine;
using Veltrane.Engine.Ui;

namespace Veltrane.Content.Tests.Recipes;

/// <summary>The samples of the architecture's recipes work as they are written.</summary>
public sealed class RecipeTests
{
    [Fact]
    public void The_sample_panel_binds_its_widgets_when_its_template_loads()
    {
        var catalog = GameContent.CreateCatalog();
        new HelloLayout().AddTo(catalog);
        using var world = new World(catalog, seed: 1);

        var panel = catalog.Load<Template>("UI/W_Hello")!.Build().Require<W_Hello>();

        // The panel is built but not opened, so hidden widgets count too.
        Assert.Contains(panel.t_info, panel.Entity.AllInChildren<Text>(includeHidden: true));
        Assert.Contains(panel.Button_ok, panel.Entity.AllInChildren<Button>(includeHidden: true));
    }
}
