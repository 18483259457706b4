/*
 * Fills the victory panel through the shared result flow and reports each payment to the
 * analytics, by whether a video earned it.
 */
using Holdout.Game.Platform;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The victory panel.</summary>
public sealed class FUIPassSettleAccountsCtrl : ResultPanelCtrl
{
    public FUIPassSettleAccountsCtrl(UI_Victory panel)
        : base(panel, panel.m_t0)
    {
        SparkleEffect.Host(panel.m_n3, "Yellow");
        DrawAwards(skillPoints: panel.m_n13, shards: panel.m_n14);
        Open("胜利音效", goldPrefix: "x", buttons: panel.m_n5, flourish: panel.m_n1, normalClick);
    }

    protected override void Pay(bool sawVideo)
    {
        // A failed video is paid with sawVideo false and so reports the plain event; a cut one
        // never gets here.
        if (sawVideo)
            AnalyticsManager.Instance.reward_level_coin_video();
        else
            AnalyticsManager.Instance.reward_level_coin();
        base.Pay(sawVideo);
    }

    void normalClick() => TakeSingleAmount();
}
