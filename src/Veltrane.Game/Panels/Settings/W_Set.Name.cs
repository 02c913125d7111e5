using Veltrane.Protocol.Names;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Panels;

// The player's name, which no other record of the ranking may have. The server may answer after the panel has closed.
// The name is written at once and the server's refusal of a taken one is what the player sees, so that no list of every
// name need come down.
public sealed partial class W_Set
{
    public InputField InputField;
    public Text Text_Name, nameTipText;

    /// <summary>What the field goes back to when a name is refused.</summary>
    private string lastName = "";

    private static CloudClient cloudClient => VeltraneMgr.Required.cloudClient;

    /// <summary>Takes a typed name in the form that the server stores, so that the player's name is the record's.</summary>
    private void CheckName(string typed)
    {
        var fault = PlayerName.Read(typed, out string name);
        if (fault == NameFault.Empty)
            RejectName(TipId.NameEmpty);
        else if (!ServerLink.IsNetworkReachable)
            RejectName(TipId.NoNetwork);
        else if (fault is not null || SensitiveWords.Rejects(name))
            RejectName(TipId.NameNotAllowed);
        else
            TakeName(name);
    }

    // The server refuses a name that another record has, or that the player's own record has already: the answer tells.
    private void TakeName(string name)
    {
        if (Player.CloudRecordId == "")
            CreateRecord(name, Player.UserName);
        else
            RenameRecord(name, Player.UserName);
        Player.UserName = lastName = name;
        if (!IsDestroyed)
            (InputField.Value, nameTipText.Shown) = (name, false);
    }

    private void CreateRecord(string name, string formerName) =>
        cloudClient.Create(GameScore.TABLENAME, new GameScore { playerName = name, score = 0, chengjiu = 0, xing = 0 }, answer =>
        {
            if (answer.Failed)
            {
                CloudLog.SaveFailed(answer.Error);
                ReportUnsaved(answer.Error, name, formerName, wasFirst: true);
                return;
            }
            CloudLog.Saved(answer.Value);
            Player.CloudRecordId = answer.Value.ObjectId;
        });

    private void RenameRecord(string name, string formerName) =>
        cloudClient.Update(GameScore.TABLENAME, Player.CloudRecordId, new GameScore { playerName = name }, answer =>
        {
            CloudLog.Updated(answer);
            if (!answer.Failed)
                return;
            ReportUnsaved(answer.Error, name, formerName);
            if (answer.Error.Message.Contains("object not found for " + Player.CloudRecordId, StringComparison.Ordinal))
                Player.CloudRecordId = "";
        });

    // A name stays the player's unless a record has it already, or it was to be the first of their record: then the
    // creation was the only check it had, and the name before it comes back.
    private void ReportUnsaved(CloudError error, string name, string formerName, bool wasFirst = false)
    {
        bool taken = error.Kind == CloudErrorKind.Conflict;
        if ((taken || wasFirst) && Player.UserName == name)
            Player.UserName = lastName = formerName;
        RejectName(taken ? TipId.NameTaken : TipId.ServerError);
    }

    private void RejectName(TipId why)
    {
        if (IsDestroyed)
            return;
        nameTipText.Shown = true;
        nameTipText.SetTip(why);
        InputField.Value = lastName;
    }
}
