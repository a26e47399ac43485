/*
 * Puts the effects layer into the scene: BuildEffects hangs what myAHL builds and the pickup field
 * under uiRoot, and the other two methods spawn coins or a diamond into that field.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private const int CoinsPerBurst = 7;

    public readonly AHL myAHL = new();

    private readonly Vector2 posCoin = Canvas.FromWorld(0.65f, 0);
    private readonly PickupField pickups = new();

    private void BuildEffects() =>
        uiRoot.With(myAHL.Build(), pickups.WithCollectors(diamondIcon: sprDiamondLock, manaBar: sprCharMP));

    private void BurstCoins()
    {
        for (var i = 0; i < CoinsPerBurst; i++) GameObjectUtil.Instantiate(pickups.goCoin, posCoin, pickups);
    }

    private void DropDiamond() => GameObjectUtil.Instantiate(pickups.goDiamond, Vector2.Zero, pickups);
}
