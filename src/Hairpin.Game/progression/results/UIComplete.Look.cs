/*
 * Sets the look of the result screen from canWin, rank and star, which the pay-out code must have
 * set before it calls SetUpScreen. The screen opens on the table with the continue button alone;
 * ShowButtons and DressContinue change the buttons later, when the rewards take over.
 */
namespace Hairpin.Game;

// How the screen is dressed for a win or a loss.
public sealed partial class UIComplete
{
    public Image BG = null!;
    public Color bgColorWin, bgColorLose;
    public SceneObject rankWin = null!, rankLose = null!;
    public Text txtRanknum = null!, txtRank = null!;
    public Text txtBtnContinue = null!;

    // The continue button's two looks: Next, and Replay.
    public SceneObject iconNext = null!, iconReplay = null!, bar1 = null!, bar2 = null!;

    public List<UIAnimBase> starAnim = [];

    void SetUpScreen(List<FakePlayerData> racers)
    {
        // Back to the first step, so that the next press of continue leads to the rewards and not
        // to the next race.
        checkCompleteFirst = false;
        FillTitle();
        PreAnimStar();
        btnHome.Owner.SetActive(false);
        btnContinue.Owner.SetActive(true);
        DressContinue(replay: false);
        // The list is already sorted, so a racer's index is its row.
        foreach (var (position, racer) in racers.Index()) uiFinish.SetData(racer, position, IsEvent);
        uiFinish.FillData(racers.Count);
        uiFinish.SetActveUI(true);
        uiRewardComplete.SetActveUI(false);
    }

    void FillTitle()
    {
        BG.Color = canWin ? bgColorWin : bgColorLose;
        rankWin.SetActive(canWin);
        rankLose.SetActive(!canWin);
        txtRanknum.SetNumber(rank);
        txtRank.Value = rank switch { 1 => "ST", 2 => "ND", 3 => "RD", _ => "TH" };
    }

    void PreAnimStar()
    {
        foreach (var (i, anim) in starAnim.Index())
        {
            anim.PreAnimIn();
            // With 2 stars, those at 0 and 1 show and the third stays hidden.
            anim.SetActveUI(i < star);
        }
    }

    void DressContinue(bool replay)
    {
        txtBtnContinue.Value = replay ? "REPLAY" : "NEXT";
        iconNext.SetActive(!replay);
        bar1.SetActive(!replay);
        iconReplay.SetActive(replay);
        bar2.SetActive(replay);
    }

    void ShowButtons(bool shown)
    {
        btnHome.Owner.SetActive(shown);
        btnContinue.Owner.SetActive(shown);
    }
}
