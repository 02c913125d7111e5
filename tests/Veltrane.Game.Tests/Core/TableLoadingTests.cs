using Veltrane.Engine;
using Veltrane.Engine.Storage;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

public sealed class TableLoadingTests : BareGarage
{
    [Fact]
    public void AnyJsonWithRecordsLoadsAndTheFirstOfTwoIdsWins()
    {
        GiveTable("shop", " {\n \"note\": 1, \"RECORDS\": [{\"id\": 1, \"value\": \"7\", \"extra\": []}, {\"id\": 1}]}\n");

        Assert.Equal(7, table_shop.Get(1)?.value);
        Assert.Null(table_shop.Get(2));
    }

    [Theory]
    [InlineData("shop", "")]
    [InlineData("shop", """{"RECORDS": [{"id": 1""")]
    [InlineData("users", """{"records": []}""")]
    [InlineData("sevenday", """{"RECORDS": [null]}""")]
    [InlineData("tips", """{"RECORDS": [{"id": 104, "name": null}]}""")]
    [InlineData("setting", """{"RECORDS": [{"id": 1, "value": 1}]}""")]
    [InlineData("shengya", """{"RECORDS": []}""")]
    public void TheStartUpCheckNamesAFaultyTableInOneLine(string name, string text)
    {
        GiveTable(name, text);

        string message = Assert.Throws<StorageException>(DataTables.Check).Message;

        Assert.Contains($"'jsonTable/{name}'", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void TheStartUpCheckNamesAMissingTable()
    {
        using var bare = new World(new AssetCatalog(), seed: 1);

        Assert.Matches("'jsonTable/.+' is missing", Assert.Throws<StorageException>(DataTables.Check).Message);
    }

    [Theory]
    [InlineData(0, "车库")]
    [InlineData(1, "Garage")]
    [InlineData(2, "차고")]
    [InlineData(7, "车库")]
    public void TextsFollowTheStoredLanguage(int language, string text)
    {
        Store.SetInt("GameLaguage", language);

        Assert.Equal((text, "error"), (table_tips.GetNameI18(TipId.Garage), table_tips.GetNameI18(-1)));
    }
}
