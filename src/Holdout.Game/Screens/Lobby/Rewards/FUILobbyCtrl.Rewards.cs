using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// The reward box, and the pop-up that presents a new gun or partner.
public sealed partial class FUILobbyCtrl
{
    const int PartnerTipOrder = 198;

    /// <summary>Lists what the caller grants. OK runs <paramref name="action"/> once for every award listed.</summary>
    public void createGetAwardTipPanel(IReadOnlyDictionary<AwardType, int> awardDic, Action? action, int? shardsGunId = null)
    {
        var box = new RewardBox(awardDic, shardsGunId);
        box.OkButton.Clicked.Add(() =>
        {
            foreach (var type in box.Listed)
            {
                action?.Invoke();
                PresentAward(type);
            }

            box.Close();
        });
    }

    /// <summary>The flight or the sound with which an award leaves the reward box.</summary>
    public void PresentAward(AwardType type)
    {
        switch (type)
        {
            case AwardType.Gold:
                flyGoldAni(null);
                break;
            case AwardType.Diamond:
                flyDiamond(null);
                break;
            case AwardType.Energy:
                flyEnergyAni(null);
                break;
            case AwardType.Debris:
                flyDebris(null);
                break;
            case AwardType.GunDebris or AwardType.PartnerSkillPoint:
                AudioManager.Play(GainSound, RewardVolume);
                break;
        }
    }

    public void createNewGunTipPanel(string modelPath, int gunId, Action? onClose)
    {
        var tip = OpenNewItemTip(TipText.NewGun, onClose);
        createRewordModel(modelPath, tip.m_n1, "gun").Child($"{gunId}").IsActive = true;
    }

    public void createNewPartnerTipPanel(string modelPath, Action? onClose)
    {
        var tip = OpenNewItemTip(TipText.NewPartner, onClose);
        tip.m_n6.Clicked.Add(newPlayerGuideCtl.ShowGuide);
        tip.SortingOrder = PartnerTipOrder;
        createRewordModel(modelPath, tip.m_n1, "partner");
    }

    public static SceneObject createRewordModel(string modelPath, Graph holder, string type)
    {
        var model = holder.Host(CloneModel(modelPath)).Target;
        var isGun = type == "gun";
        model.LocalPosition = new Vector3(isGun ? 96 : 230, -333, -50);
        model.LocalScale = new Vector3(isGun ? 800 : 200);
        if (!isGun)
            model.Children[0].IsActive = true;
        return model;
    }

    UI_Panel_getReward OpenNewItemTip(int titleId, Action? onClose)
    {
        var tip = UI_Panel_getReward.CreateInstance().ShowFullScreen();
        var (title, okButton) = (tip.m_n2, tip.m_n6);
        panelList.Add(tip);
        title.Text = TipText.Get(titleId);
        // The tip shows without waiting, and its place in the queue, once closed, is dropped when a turn finds it.
        okButton.Clicked.Add(() =>
        {
            onClose?.Invoke();
            tip.Dispose();
        });
        return tip;
    }
}
