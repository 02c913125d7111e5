using Veltrane.Engine.Devices;
using Veltrane.Engine.Ui;
using Veltrane.Game.Core;
using Veltrane.Protocol.Names;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Tests.Cloud;

/// <summary>Plays the settings' fields, which talk to the server.</summary>
public abstract class CloudPlay : RacePlay
{
    protected const string NameField = "W_Set/InputField";
    protected const string CodeField = "W_Set/GiftInputField";

    protected void OpenSettings()
    {
        StartInGarage();
        Game.Click("W_MainUI/Set_Button");
    }

    protected void UseServer(Uri address) =>
        Options = Options with { Settings = Options.Settings with { Server = address.ToString() } };

    /// <summary>Types a text and waits for all that follows from it.</summary>
    protected void Submit(string field, string text)
    {
        Game.Type(field, text);
        Game.Wait(0.2f);
    }

    /// <summary>
    /// Enters a text, and lets something happen once its first request has been answered but before the game knows.
    /// </summary>
    protected void SubmitAndInterfere(string field, string text, Action<CloudClient> meanwhile)
    {
        Game.Click(field);
        Game.Widget(field).Require<InputField>().Value = text;
        Game.Key(Key.Enter, down: true);
        Game.Frame();
        Game.World.Inbox.WaitUntilIdle(TimeSpan.FromSeconds(30));
        meanwhile(VeltraneMgr.Required.cloudClient);
        Game.Key(Key.Enter, down: false);
        Game.Wait(0.3f);
    }

    protected void AssertNameRefused(TipId why, string kept)
    {
        AssertShown("W_Set/nameTipText");
        Assert.Equal(table_tips.Format(why, PlayerName.MaxLength), Game.Text("W_Set/nameTipText"));
        Assert.Equal((kept, kept), (Player.UserName, Game.Widget(NameField).Require<InputField>().Value));
    }
}
