using Veltrane.Protocol.Cloud;
using Veltrane.Services.Cloud;

namespace Veltrane.Game.Panels;

// Redeem codes. The server lets a code be marked as used a single time, and only that update earns its coins. An amount that
// no code can pay is some other program's answer: it is refused before the code is spent, and the wallet is left alone.
public sealed partial class W_Set
{
    public InputField GiftInputField;
    public Text Text_GiftCode, giftTipText;

    private void Redeem(string code) => cloudClient.Get<Duihuanma>(Duihuanma.TABLENAME, code, answer =>
    {
        if (answer.Failed)
        {
            CloudLog.QueryFailed(answer.Error);
            ShowGiftTip(TipId.CodeWrong);
            return;
        }
        if (answer.Value.isGet == true)
        {
            ShowGiftTip(TipId.CodeExpired);
        }
        else if (answer.Value.coinCount is int coins && CodeTable.IsPayable(coins))
        {
            Spend(code, coins);
        }
        else
        {
            Log.Error($"A redeem code's answer offered {answer.Value.coinCount?.ToString() ?? "no"} coins; it was refused.");
            ShowGiftTip(TipId.CodeAmountRefused);
        }
    });

    private void Spend(string code, int coins) =>
        cloudClient.Update(Duihuanma.TABLENAME, code, new Duihuanma { isGet = true }, answer => PayIfSpent(answer, coins));

    private void PayIfSpent(CloudAnswer<DateTime> answer, int coins)
    {
        CloudLog.Updated(answer);
        if (answer.Failed)
        {
            ShowGiftTip(answer.Error.Kind == CloudErrorKind.Conflict ? TipId.CodeExpired : TipId.ServerError);
            return;
        }
        Player.EarnByExchange(coins);
        W_ComRewardTips.Announce(Currency.Coins, coins);
    }

    private void ShowGiftTip(TipId tip)
    {
        if (!IsDestroyed)
            giftTipText.SetTip(tip);
    }
}
