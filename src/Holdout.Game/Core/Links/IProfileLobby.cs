namespace Holdout.Game.Core;

/// <summary>What the profile's rules ask of the lobby.</summary>
public interface IProfileLobby
{
    bool IsVisible { get; }

    void flyGoldAni(Action? callBack);

    void flyDiamond(Action? callBack);

    void flyDebris(Action? callBack);

    void flyEnergyAni(Action? callBack);

    void createNewGunTipPanel(string modelPath, int gunId, Action? onClose);

    void createNewPartnerTipPanel(string modelPath, Action? onClose);

    /// <summary>Shows the next queued pop-up.</summary>
    void popupController();

    void ShowPlayerLevelUp();

    /// <summary>Marks that the level bar fills up and starts over on the next return to the lobby.</summary>
    void updateLvBar();

    void ShowStagePicture(string url);

    void UpdateEnergyText();

    void UpdateOnlineAward(int amount);

    void UpdateOnlineAwardProgress(float fraction);
}
