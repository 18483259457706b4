/*
 * Holds the partner models by partner id in partenrModelList. On entry to the lobby,
 * bornLobbyPartnerModelAfterInLobby makes a hidden model for each fighting partner, and
 * showPartnerModel reveals them later. setPartnerData then adds or removes models as partners join
 * or leave. Creation and removal here keep the dictionary and the scene in step.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Game.Screens;

// The models of the fighting partners. A holder shows one object, so they stand side by side under one parent.
public sealed partial class FUILobbyCtrl
{
    const float PartnerScale = 120;

    /// <summary>By partner id. The two that fly are modelled facing away.</summary>
    static readonly Dictionary<int, (Vector3 Place, bool TurnsRound)> PartnerPoses = new()
    {
        [1] = (new(-179, 120, 500), true),
        [2] = (new(188, -209, 2166), false),
        [3] = (new(-180, -295, 1868), false),
        [4] = (new(190, 120, 2060), true),
        [5] = (new(-123, -206, 2267), false),
    };

    public Dictionary<int, SceneObject> partenrModelList { get; } = [];

    public SceneObject createPartnerModel(string modelPath, Graph holder, int partnerID)
    {
        // Destroys a model already held under this id; otherwise the new entry would overwrite it
        // and leave the old one in the scene with nothing to remove it by.
        RemovePartnerModel(partnerID);
        // The first partner creates the shared parent; later ones find it as the holder's hosted
        // object and join it.
        var team = holder.Hosted?.Target ?? holder.Host(SceneObject.Create("Partners")).Target;
        var model = partenrModelList[partnerID] = CloneModel(modelPath);
        model.SetParent(team, keepWorldPlace: false);
        model.LocalScale = new Vector3(PartnerScale);
        // An id without a pose still gets a model, at the place and rotation its prefab gives it.
        if (PartnerPoses.TryGetValue(partnerID, out var pose))
        {
            model.LocalPosition = pose.Place;
            if (pose.TurnsRound)
                model.LocalRotation = FacingThePlayer;
        }

        return model;
    }

    public void showPartnerModel(bool isShow)
    {
        foreach (var model in partenrModelList.Values)
            model.IsActive = isShow;
    }

    public void backLobbyCreatePartner() => showPartnerModel(true);

    /// <summary>A partner has joined the fighting ones, or left them.</summary>
    public void setPartnerData(int partnerID, bool isEquipe)
    {
        // With no partner in use, all the models go, whatever partnerID says. ToList copies the
        // keys because each removal changes the dictionary.
        if (!PartnerInfo.Instance.HasUsePartner())
            partenrModelList.Keys.ToList().ForEach(RemovePartnerModel);
        else if (!isEquipe)
            RemovePartnerModel(partnerID);
        else if (!partenrModelList.ContainsKey(partnerID))
            CreatePartnerModel(partnerID);
    }

    void bornLobbyPartnerModelAfterInLobby()
    {
        foreach (var id in PartnerInfo.Instance.CurrentFightingPartner)
            CreatePartnerModel(id).IsActive = false;
    }

    SceneObject CreatePartnerModel(int id) =>
        createPartnerModel(PartnerBaseInfoDataTable.Instance.GetInfoById(id).showModel, PartnerHolder, id);

    void RemovePartnerModel(int id)
    {
        // An id without a model is ignored, so createPartnerModel can call this without checking
        // first.
        if (!partenrModelList.Remove(id, out var model))
            return;

        model.IsActive = false;
        model.Destroy();
    }
}
