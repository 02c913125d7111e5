/*
 * Compares the table records loaded from JSON resources with those in the database. Describe turns
 * a record into JSON text, so two separately loaded objects can be compared by content.
 */
using System.Text.Json;
using Veltrane.Game.Core;

namespace Veltrane.Game.Tests.Workshop;

public sealed class PackedTableTests : Play
{
    /// <summary>
    /// Fields are included because the serializer skips them by default, and read-only properties
    /// are left out of the comparison.
    /// </summary>
    private static readonly JsonSerializerOptions FieldsOnly = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    [Fact]
    public void The_database_holds_the_same_records_as_the_resources_and_the_game_never_opens_it()
    {
        StartInGarage();
        // Must come before the comparisons, which query the database themselves. Here only the
        // game's own start has run.
        Assert.False(File.Exists(Path.Combine(Game.DataFolder, NqDatabaseSqliteAdapter.DATA_BASE_NAME)));

        AssertSame<table_cars>();
        AssertSame<table_chengjiu>();
        AssertSame<table_monsters>();
        AssertSame<table_setting>();
        AssertSame<table_sevenday>();
        AssertSame<table_shengya>();
        AssertSame<table_shop>();
        AssertSame<table_tips>();
        AssertSame<table_upgrade>();
        AssertSame<table_users>();
    }

    [Fact]
    public void Stages_can_come_from_the_database()
    {
        StartInGarage();
        var fromJson = table_shengya.Require(7);
        try
        {
            // Switches lookups to the database. The flag is static, so the finally block restores
            // it even when an assert fails, or later tests would read from the wrong source.
            table_shengya.IsWebBuild = false;
            Assert.NotSame(fromJson, table_shengya.Require(7));
            Assert.Equal(Describe(fromJson), Describe(table_shengya.Require(7)));
            Assert.Null(table_shengya.Get(0));
        }
        finally
        {
            table_shengya.IsWebBuild = true;
        }
    }

    private static void AssertSame<T>() where T : TableRecord<T>
    {
        string name = TableRecord<T>.TableName;
        // Sequences are compared in order, so a missing, extra or moved record fails as well as a
        // changed one.
        Assert.Equal(
            ADataModel.LoadFromJson<T>(name).Select(Describe),
            TableRecord<T>.GetByDataTable($"select * from {name}").Select(Describe));
    }

    private static string Describe<T>(T record) => JsonSerializer.Serialize(record, FieldsOnly);
}
