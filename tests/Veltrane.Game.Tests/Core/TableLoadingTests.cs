/*
 * Feeds tables good and faulty JSON through GiveTable, then looks up records or runs
 * DataTables.Check, which reports a fault as a StorageException. Lookups follow the stored
 * language.
 */
using Veltrane.Engine;
using Veltrane.Engine.Storage;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Core;

public sealed class TableLoadingTests : BareGarage
{
    [Fact]
    public void Any_json_with_records_loads_and_the_first_of_two_ids_wins()
    {
        // The number in quotes is read as 7, unknown fields are passed over, and the second record
        // with id 1, which has no value, does not replace the first.
        GiveTable("shop", " {\n \"note\": 1, \"RECORDS\": [{\"id\": 1, \"value\": \"7\", \"extra\": []}, {\"id\": 1}]}\n");

        Assert.Equal(7, table_shop.Get(1)?.value);
        Assert.Null(table_shop.Get(2));
    }

    /// <summary>
    /// Besides broken JSON, the check refuses a misspelt "RECORDS", a null record, a null text, a
    /// settings table short of entries and an empty career.
    /// </summary>
    [Theory]
    [InlineData("shop", "")]
    [InlineData("shop", """{"RECORDS": [{"id": 1""")]
    [InlineData("users", """{"records": []}""")]
    [InlineData("sevenday", """{"RECORDS": [null]}""")]
    [InlineData("tips", """{"RECORDS": [{"id": 104, "name": null}]}""")]
    [InlineData("setting", """{"RECORDS": [{"id": 1, "value": 1}]}""")]
    [InlineData("shengya", """{"RECORDS": []}""")]
    public void The_start_up_check_names_a_faulty_table_in_one_line(string name, string text)
    {
        GiveTable(name, text);

        string message = Assert.Throws<StorageException>(DataTables.Check).Message;

        Assert.Contains($"'jsonTable/{name}'", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void The_start_up_check_names_a_missing_table()
    {
        using var bare = new World(new AssetCatalog(), seed: 1);

        Assert.Matches("'jsonTable/.+' is missing", Assert.Throws<StorageException>(DataTables.Check).Message);
    }

    /// <summary>
    /// Language 7 does not exist and falls back to Chinese; an unknown text id gives "error".
    /// </summary>
    [Theory]
    [InlineData(0, "车库")]
    [InlineData(1, "Garage")]
    [InlineData(2, "차고")]
    [InlineData(7, "车库")]
    public void Texts_follow_the_stored_language(int language, string text)
    {
        Store.SetInt("GameLaguage", language);

        Assert.Equal((text, "error"), (table_tips.GetNameI18(TipId.Garage), table_tips.GetNameI18(-1)));
    }
}
