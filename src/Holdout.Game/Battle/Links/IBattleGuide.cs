namespace Holdout.Game.Battle;

/// <summary>What the game manager asks of the guide: to move a lesson to one of its steps.</summary>
public interface IBattleGuide
{
    void setMissonIndex(int index);

    void setWeaponIndex(int index);

    void setPartnerIndex(int index);
}
