namespace Vurodi.Game;

/// <summary>Dresses the object that carries it as a champion of ten parts and a weapon.</summary>
public sealed class CharacterSkinLoader : Component
{
    /// <summary>The indexes of a skin's parts, the farthest first.</summary>
    public static readonly int[] PartsBackToFront = [2, 4, 6, 8, 7, 9, 1, 0, 3, 5];

    private readonly Sprite weaponRenderer = new Sprite().Sized(Figure.Side);
    private readonly Sprite[] partRenderers = Many(PartsBackToFront.Length, () => new Sprite().Sized(Figure.Side));
    private Recipe[] listWeapons = [];

    public void updateWeapon(int weaponLevel) => weaponRenderer.Recipe = listWeapons[weaponLevel];

    /// <summary>A number that no skin has changes nothing.</summary>
    public void updateSkin(int idx)
    {
        foreach (var (renderer, part) in partRenderers.Zip(HeroArt.Skins.ElementAtOrDefault(idx) ?? [])) renderer.Recipe = part;
    }

    protected override void Awake() => Node.With(weaponRenderer).With(PartsBackToFront.Select(part => partRenderers[part]));

    protected override void Start()
    {
        listWeapons = HeroArt.LoadSheet("Sprite/ironfern");
        updateWeapon(0);
    }
}
