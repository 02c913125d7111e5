/*
 * Submits a new name to a server that is stopped or answers with an error status, starting from a
 * saved name or from none, and follows the name through the save, the field and the main panel. A
 * second test uses SubmitAndInterfere to look at the moment when the server has answered but the
 * game has not yet taken the answer in.
 */
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Services.Tests.Cloud;

namespace Veltrane.Game.Tests.Cloud;

/// <summary>A name that the server did not store, for whatever reason, is not the player's name on this machine either.</summary>
public sealed class NameChangeTests : CloudPlay
{
    /// <summary>
    /// Stands beside the status codes in the test data; any other value is parsed as the HTTP
    /// status to answer with.
    /// </summary>
    private const string Down = "down";

    [Theory]
    [InlineData("", Down, TipId.NameServerUnreachable)]
    [InlineData("", "429", TipId.NameChangesTooMany)]
    [InlineData("Ada", Down, TipId.NameServerUnreachable)]
    [InlineData("Ada", "429", TipId.NameChangesTooMany)]
    [InlineData("Ada", "400", TipId.NameRefusedByServer)]
    [InlineData("Ada", "503", TipId.NameServerUnreachable)]
    public void A_change_that_does_not_take_leaves_the_name_that_the_server_holds_and_says_why(
        string stored, string answer, TipId why)
    {
        using var server = answer == Down
            ? new FaultyServer("")
            : FaultyServer.Answering(int.Parse(answer), """{"code":1,"error":"not now"}""");
        if (answer == Down)
            server.Dispose();
        UseServer(server.Address);
        StartInGarage();
        (Player.UserName, Player.CloudRecordId) = (stored, stored == "" ? "" : "record-of-ada");
        // The settings open after the name and record id are in the save, so the field starts out
        // with the stored name.
        Game.Click("W_MainUI/Set_Button");

        Submit(NameField, "Grace");

        AssertNameRefused(why, kept: stored);
        Game.Click("W_Set/Close_Button");
        Assert.Equal(stored, Game.Text("W_MainUI/Text_Name"));
        // Opening the settings again shows that the field is filled from the save and not with the
        // refused text.
        Game.Click("W_MainUI/Set_Button");
        Assert.Equal(stored, Game.Widget(NameField).Require<InputField>().Value);
    }

    [Fact]
    public void A_name_on_its_way_shows_in_the_field_and_becomes_the_players_only_when_the_server_has_it()
    {
        OpenSettings();

        // The field already shows the typed name here while the save is still empty, so the two
        // may differ until the answer is handled.
        SubmitAndInterfere(NameField, "Ada", _ =>
        {
            Assert.Equal("Ada", Game.Widget(NameField).Require<InputField>().Value);
            Assert.Equal("", Player.UserName);
        });

        Assert.Equal(("Ada", "Ada"), (Player.UserName, Game.Widget(NameField).Require<InputField>().Value));
        AssertHidden("W_Set/nameTipText");
    }
}
