namespace Holdout.Playtest;

/// <summary>What <c>bench</c> measures.</summary>
sealed class HeaviestBattlePicture : IPictureSubject
{
    public IEnumerable<Picture> Pictures => [new("battle-heaviest", setup => new HeaviestBattle(setup).Game)];
}
