using Veltrane.Protocol.Names;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Panels;

// The player's name, which no other record of the ranking may have. The server may answer after the panel has closed.
// A name is the player's once the server has stored it, so that what the settings show is what the leaderboard shows:
// meanwhile the field shows the name on its way, and a change that does not take puts the field back and says why. The
// server's refusal of a taken name is what the player sees, so that no list of every name need come down.
public sealed partial class W_Set
{
    public InputField InputField;
    public Text Text_Name, nameTipText;

    /// <summary>What the field goes back to when a name does not take: the name that the server holds.</summary>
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
        else if (fault is { } unfit)
            RejectName(TipFor(unfit), PlayerName.MaxLength);
        else if (SensitiveWords.Rejects(name))
            RejectName(TipId.NameNotAllowed);
        else
            SendName(name);
    }

    // The server refuses a name that another record has, or that the player's own record has already: the answer tells.
    private void SendName(string name)
    {
        if (!IsDestroyed)
            (InputField.Value, nameTipText.Shown) = (name, false);
        if (Player.CloudRecordId == "")
            CreateRecord(name);
        else
            RenameRecord(name);
    }

    private void CreateRecord(string name) =>
        cloudClient.Create(GameScore.TABLENAME, new GameScore { playerName = name, score = 0, chengjiu = 0, xing = 0 }, answer =>
        {
            if (answer.Failed)
            {
                CloudLog.SaveFailed(answer.Error);
                RejectName(TipFor(answer.Error));
                return;
            }
            CloudLog.Saved(answer.Value);
            Player.CloudRecordId = answer.Value.ObjectId;
            TakeName(name);
            // A record is made with no score, and a best is sent only when it is beaten: one set before the name goes now.
            if (Player.HistoryMaxJiFen > 0)
                VeltraneMgr.Required.SendBestScore(Player.HistoryMaxJiFen);
        });

    private void RenameRecord(string name) =>
        cloudClient.Update(GameScore.TABLENAME, Player.CloudRecordId, new GameScore { playerName = name }, answer =>
        {
            CloudLog.Updated(answer);
            if (!answer.Failed)
            {
                TakeName(name);
                return;
            }
            // The next name makes a new record.
            if (answer.Error.Message.Contains("object not found for " + Player.CloudRecordId, StringComparison.Ordinal))
                Player.CloudRecordId = "";
            RejectName(TipFor(answer.Error));
        });

    private void TakeName(string name)
    {
        Player.UserName = lastName = name;
        if (!IsDestroyed)
            InputField.Value = name;
    }

    private void RejectName(TipId why, params ReadOnlySpan<object?> values)
    {
        if (IsDestroyed)
            return;
        nameTipText.Shown = true;
        nameTipText.SetTip(why, values);
        InputField.Value = lastName;
    }

    private static TipId TipFor(NameFault fault) => fault switch
    {
        NameFault.TooLong => TipId.NameTooLong,
        NameFault.StackedMarks => TipId.NameStacksMarks,
        _ => TipId.NameHidesCharacters,
    };

    private static TipId TipFor(CloudError error) => error.Kind switch
    {
        CloudErrorKind.Conflict => TipId.NameTaken,
        CloudErrorKind.TooMany => TipId.NameChangesTooMany,
        CloudErrorKind.NotFound => TipId.NameRecordLost,
        CloudErrorKind.Refused => TipId.NameRefusedByServer,
        _ => TipId.NameServerUnreachable,
    };
}
