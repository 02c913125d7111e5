using Veltrane.Protocol.Names;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Panels;

// The player's name, which no other record of the ranking may have. The server may answer after the panel has closed.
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
            cloudClient.Query<GameScore>(GameScore.TABLENAME, GameScore.AllNames, answer => TakeNameIfFree(name, answer));
    }

    private void TakeNameIfFree(string name, CloudAnswer<List<GameScore>> answer)
    {
        if (answer.Failed)
        {
            CloudLog.QueryFailed(answer.Error);
            RejectName(TipId.ServerError);
            return;
        }
        foreach (var record in answer.Value)
        {
            CloudLog.Fetched(record.playerName);
            if (record.playerName == name)
            {
                RejectName(TipId.NameTaken);
                return;
            }
        }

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
                ReportUnsaved(answer.Error, name, formerName);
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

    // The name stays the player's, unless somebody else took it between the check and the write.
    private void ReportUnsaved(CloudError error, string name, string formerName)
    {
        bool taken = error.Kind == CloudErrorKind.Conflict;
        if (taken && Player.UserName == name)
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
