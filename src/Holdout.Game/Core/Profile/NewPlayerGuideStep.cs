namespace Holdout.Game.Core;

/// <summary>The lessons of the guide. Their numbers are keys in the saved profile.</summary>
public enum NewPlayerGuideStep : byte
{
    PlayModeTip,
    Missions,
    Guns,
    Partners,
    Talents,
    GoldScene,
    Start,
    ChoiceBuff,
    UseBuff,
}
