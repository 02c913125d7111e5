using Veltrane.Game.Online;
using Veltrane.Game.Panels;
using Veltrane.Server.Cloud;

namespace Veltrane.Game.Tests.Cloud;

public sealed class RedeemTests : CloudPlay
{
    [Fact]
    public void A_code_pays_once_and_only_as_it_was_issued()
    {
        string code = IssueCode();
        foreach (string wrong in new[] { "", "../Tarvelund", code + "&x=1", code + "#" })
        {
            Submit(CodeField, wrong);
            Assert.Equal((0, "That code is not valid"), (Player.UserCoin, Game.Text("W_Set/giftTipText")));
        }

        Submit(CodeField, code);
        Assert.Contains("750", Game.Text("W_ComRewardTips/t_info"));
        Game.Click("W_ComRewardTips/Button_ok");
        Submit(CodeField, code);

        Assert.Equal((750, "This code has expired"), (Player.UserCoin, Game.Text("W_Set/giftTipText")));
    }

    [Fact]
    public void A_code_that_somebody_spends_a_moment_earlier_pays_nothing()
    {
        string code = IssueCode();

        SubmitAndInterfere(CodeField, code, cloud =>
            cloud.Update(Duihuanma.TABLENAME, code, new Duihuanma { isGet = true }, _ => { }));

        Assert.Equal((0, "This code has expired"), (Player.UserCoin, Game.Text("W_Set/giftTipText")));
    }

    [Fact]
    public void A_code_pays_after_the_settings_have_closed()
    {
        SubmitAndInterfere(CodeField, IssueCode(), _ => UIMgr.ClosePanel<W_Set>());

        Assert.Equal(750, Player.UserCoin);
    }

    private string IssueCode()
    {
        OpenSettings();
        return Task.Run(() => OperatorJobs.AddCodeAsync(Game.ServerFolder, 750)).Result;
    }
}
