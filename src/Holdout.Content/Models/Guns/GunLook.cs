namespace Holdout.Content.Models;

/// <param name="Muzzle">The middle of the barrel's mouth.</param>
public sealed record GunLook(Shape Shape, Xyz Muzzle);
