/*
 * Supplies three contact sheets: battle backgrounds, title pictures, and the champion in each skin
 * with a weapon.
 */
namespace Vurodi.Workbench;

/// <summary>The backgrounds, the title pictures and the champion's skins.</summary>
internal sealed class StageSheets : IArtFamily
{
    private static readonly string[] Titles =
        ["loading_backdrop", "portrait_backdrop", "app_icon", "logo_en", "logo_ko", "logo_ja"];

    public IEnumerable<ContactSheet> Sheets()
    {
        var wide = Canvas.Width / Canvas.Height;
        yield return new("backgrounds", KvConst.BattleBG.Select(name => Cell.Of(name)), 760, 3, wide);
        yield return new("titles", Titles.Select(name => Cell.Of(name)), 760, 3, wide);
        // Skins and weapons pair up by position, and Zip stops at the shorter list, so a skin
        // without a weapon gets no cell.
        yield return new("skins", HeroArt.Skins.Zip(HeroArt.LoadSheet("Sprite/ironfern")).Select(Champion), 320, 4);
    }

    /// <summary>
    /// The weapon leads a list that runs from back to front, so it lies behind the body's parts.
    /// </summary>
    private static Cell Champion((Recipe[] Skin, Recipe Weapon) outfit, int index) =>
        Cell.Of($"skin {index}", [outfit.Weapon, .. CharacterSkinLoader.PartsBackToFront.Select(part => outfit.Skin[part])]);
}
