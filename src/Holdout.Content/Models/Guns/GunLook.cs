namespace Holdout.Content.Models;

/// <param name="Muzzle">The middle of the barrel's mouth.</param>
/// <param name="IsSmall">It does not fill its picture, and is enlarged more than the others in battle.</param>
public sealed record GunLook(Shape Shape, Xyz Muzzle, bool IsSmall = false);
