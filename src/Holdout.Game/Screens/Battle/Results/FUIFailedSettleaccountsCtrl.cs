using Package1;

namespace Holdout.Game.Screens;

/// <summary>The defeat panel.</summary>
public sealed class FUIFailedSettleaccountsCtrl : ResultPanelCtrl
{
    public FUIFailedSettleaccountsCtrl(UI_Failed panel)
        : base(panel, panel.m_t0)
    {
        SparkleEffect.Host(panel.m_n2, "White");
        DrawAwards(skillPoints: panel.m_n9, shards: panel.m_n10);
        Open("通关失败", goldPrefix: "", buttons: panel.m_n3, flourish: panel.m_n0, BtnContinue);
    }

    /// <summary>The defeat goes on after any video as its single claim does, paying the gold and the awards.</summary>
    protected override bool PaysForACutVideo => true;

    void BtnContinue() => TakeSingleAmount();
}
