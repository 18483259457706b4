/*
 * Draws one cell for each gun in GunStanding.All and keeps track of which one is chosen.
 * updateItemData redraws the cells and passes the gun in use to Choose, and a click on a cell
 * takes the same path. Choose stores the id and the cell before it refreshes the detail view and
 * the buttons, because those read Chosen, which is built from the stored id. Cells are matched to
 * guns by index, so the two orders must agree.
 */
using System.Numerics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Package1;

namespace Holdout.Game.Panels;

// The list of guns.
public sealed partial class FUIWeaponPanelCtl
{
    const string QualityEffectPath = "Prefabs/UIEffect/Quality/Quality";

    static readonly Vector3 QualityEffectPlace = new(116, -64, 0);
    static readonly Vector3 QualityEffectScale = new(80, 80, 60);

    /// <summary>
    /// The border now showing, or null until the first choice.
    /// </summary>
    Image? lastChoiceItemGoldBorder;

    /// <summary>Fills the rack, whose cells are made once, and chooses the gun in use.</summary>
    public void updateItemData(bool isShowParticle)
    {
        foreach (var (index, gun) in GunStanding.All.Index())
        {
            // Past the last child the lookup gives null and a cell is added. Later passes find it
            // again at the same index.
            var cell = (UI_Component25_WeaponItem?)ui_weaponList.Children.ElementAtOrDefault(index)
                ?? ui_weaponList.AddChild(UI_Component25_WeaponItem.CreateInstance());
            updateSingleWeaponItemData(cell, gun, isShowParticle);
            showUpIcon(gun, cell);
            // Cells outlive a refill, so Set replaces the handler of the pass before and only then
            // is the guide's added. The other way round, Set would drop the guide's.
            cell.Clicked.Set(() => Choose(gun, cell));
            cell.Clicked.Add(() => Guide.setWeaponIndex(FUINewPlayerGuideCtl.GunPicked));
            // A refill therefore moves the choice back to the gun in use, even if another was
            // chosen before.
            if (gun.IsInUse)
                Choose(gun, cell);
        }
    }

    static void updateSingleWeaponItemData(UI_Component25_WeaponItem cell, GunStanding gun, bool isShowParticle)
    {
        if (isShowParticle)
            HostQualityEffect(cell.m_GunWeaponEffect, gun.Base.quality);

        // Comes before the reads below: a GunStanding holds only an id and looks ownership and
        // level up at each read, so these see the state after this call.
        WeaponInfo.Instance.updateWeaponUnlockState(gun.Base);
        ShowQuality(gun, cell.m_Quality, cell.m_QulityLevel);
        cell.m_GunWeaponImg.Url = gun.Icon;
        cell.m_equip.Url = UpgradeLook.EquippedMark;
        cell.m_equip.Visible = gun.IsInUse;
        cell.m_mask.Visible = cell.m_suo.Visible = !gun.IsOwned;
        cell.m_lv.Visible = gun.IsOwned;
        cell.m_lv.Text = GameLanguage.Pick("Lv", "等级", "等級") + gun.Level.level;

        cell.m_unlockByLv.Text = GameLanguage.Pick("unlock:", "解锁:", "解鎖:") + gun.Base.equipLimit;
        // At most one hint shows. A locked gun with any other pathway shows the mask alone.
        cell.m_unlockByLv.Visible = !gun.IsOwned && gun.Pathway == WeaponPathwayType.LevelUnluck;
        cell.m_unlockByDebris.Visible = !gun.IsOwned && gun.Pathway == WeaponPathwayType.Syntheize;
        if (cell.m_unlockByDebris.Visible)
            cell.m_unlockByDebris.ShowShards(gun.Shards, gun.Base.debris);
    }

    static void showUpIcon(GunStanding gun, UI_Component25_WeaponItem cell) => cell.m_shengjiTips.Visible = gun.IsMarked;

    static void ShowQuality(GunStanding gun, Loader frame, Loader letter)
    {
        frame.Url = UpgradeLook.Picture($"quality_{gun.Base.quality}");
        letter.Url = UpgradeLook.Picture($"quality_zimu_{gun.Base.quality}");
    }

    static void HostQualityEffect(Graph holder, int quality)
    {
        // Place and scale are set on a copy, not on the loaded asset.
        var effect = Assets.Load<SceneObject>(QualityEffectPath + quality).Copy();
        effect.LocalPosition = QualityEffectPlace;
        effect.LocalScale = QualityEffectScale;
        holder.Host(effect.Spawn());
    }

    void Choose(GunStanding gun, UI_Component25_WeaponItem cell)
    {
        (choiceWeaponId, weaponItem) = (gun.Id, cell);
        closeLastEquipeIcon(cell.m_choiceBroder);
        updateChoiceWeaponData();
        updateOrderBtnState();
    }

    /// <summary>
    /// Hides the old border before showing the new one, so choosing the same cell twice leaves its
    /// border visible.
    /// </summary>
    void closeLastEquipeIcon(Image border)
    {
        lastChoiceItemGoldBorder?.Visible = false;
        lastChoiceItemGoldBorder = border;
        border.Visible = true;
    }
}
