/*
 * Fills the carousel's cards from the partners' current standing and puts a model on each.
 * updateItemData walks itemDataDic, whose keys also index ui_partnerList and modelDic, so the
 * three must stay in step. Models are made when asked for and kept by key, while texts and marks
 * are set again at each call. The order-up popup shares HostModel but keeps no entry in modelDic.
 */
using System.Numerics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Panels;

// The cards of the carousel, and the partners' models.
public sealed partial class FUIPartnerPanelCtl
{
    /// <summary>The cells of the carousel: four cards between two blanks.</summary>
    const int partnerNum = 6;

    const float CardModelScale = 70;
    const float PopupModelScale = 120;

    /// <summary>The cells by key; null for the blanks.</summary>
    readonly List<UI_Component23_PartnerItem?> ui_partnerList;

    /// <summary>The cards alone; entry i has the key i + 1.</summary>
    readonly List<UI_Component23_PartnerItem> modelWrapperList;

    /// <summary>
    /// Rows by cell key. Key 0 is the left blank and the cards have 1 to 4, so a fifth partner
    /// would land on the right blank, whose entry is null.
    /// </summary>
    readonly Dictionary<int, PartnerBaseInfoDataTableItem> itemDataDic;
    readonly Dictionary<int, SceneObject> modelDic = [];

    public void updateItemData(bool isInstantiateModel)
    {
        foreach (var (key, row) in itemDataDic)
        {
            var card = ui_partnerList[key]!;
            if (isInstantiateModel)
                createModel(key, row.showModel, card);
            ShowCard(new(row.id), card);
        }
    }

    static void ShowCard(PartnerStanding partner, UI_Component23_PartnerItem card)
    {
        card.m_TitleName.Text = partner.Name;
        card.m_level.Text = partner.IsOwned ? GameLanguage.Pick("Lv:", "等级:", "等級:") + partner.Level.lv : "";
        card.m_LockImg.Visible = card.m_ModelLoader.Greyed = !partner.IsOwned;
        card.m_equipIcon.Url = UpgradeLook.EquippedMark;
        card.m_equipIcon.Visible = partner.IsFighting;
        showUpIcon(partner, card);
    }

    static void showUpIcon(PartnerStanding partner, UI_Component23_PartnerItem card) => card.m_shegnji.Visible = partner.IsMarked;

    void createModel(int index, string modelPath, UI_Component23_PartnerItem card)
    {
        // A model that still exists is kept, so opening the tab again does not put a second one on
        // the card.
        if (modelDic.GetValueOrDefault(index).Exists())
            return;

        Vector3 place = index == 1 ? new(79, -142, 144) : new(86, -144, 144);
        modelDic[index] = HostModel(card.m_ModelLoader, modelPath, place, CardModelScale);
    }

    /// <summary>
    /// Takes the partner's id as index, where createModel takes the cell key.
    /// </summary>
    static void createOrderUpModel(int index, string modelPath, Graph holder) =>
        HostModel(holder, modelPath, index == 1 ? new(94, -189, 144) : new(98, -213, 144), PopupModelScale);

    static SceneObject HostModel(Graph holder, string modelPath, Vector3 place, float scale)
    {
        // Place and scale are set on the copy, which leaves the loaded asset as it was for the
        // next card or popup.
        var model = Assets.Load<SceneObject>(modelPath).Copy();
        model.LocalPosition = place;
        model.LocalScale = new Vector3(scale);
        return holder.Host(model.Spawn()).Target;
    }
}
