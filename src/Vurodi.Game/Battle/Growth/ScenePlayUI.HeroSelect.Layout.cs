/*
 * Lays out the hero selection panel: a dialog with a card for each hero, a confirm button and a
 * close button. The cards hold the per-hero frames, stars, XP bars and level labels that the class
 * keeps as fields, so the selection logic changes a card through those arrays, without building it
 * again.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private static readonly string[] HeroCardTitles =
        ["Zized Avev [ff6400][INT]", "Dusk Lancer [ff6400][STR]", "Daro Ruzive [ff6400][DEX]"];

    private void BuildHeroSelect() =>
        AddSlidingPanel(panelHeroSelect, new DtMove_Bottom_HeroSelect(), HeroSelectDialog().At(0, -20));

    private Widget HeroSelectDialog() => Dialog(1860, 1040, Caption("Choose Your Hero", lang.panelHeroSelect, 3), close: null,
        Row(586, Many(Hero.Count, HeroCard)).At(0, 50),
        TextButton("Sprite Select Confirm", Caption("Play", "선택"), Tone.Red, 420, 110).At(0, -420),
        heroSelectClose.At(894, 484));

    /// <summary>
    /// Widget names count from one and heroes from zero, so hero 0 answers to "Sprite Hero Select
    /// 1".
    /// </summary>
    private Button HeroCard(int hero) => Clickable($"Sprite Hero Select {hero + 1}").Sized(566, 760).With(
        Card(566, 760), goCharSelectFrame[hero],
        Icon("portrait_backdrop", 520).At(0, 110),
        new Figure { Recipe = HeroArt.Figures[hero], Controller = HeroArt.Controllers[hero] }.At(-10, -90),
        Caption(HeroCardTitles[hero], lang.panelHeroSelect, hero, Styles.Title).Sized(520, 60).At(0, -176),
        sprCharStar[hero].At(0, -250),
        Bar(sprCharListXP[hero], 460, 44, lblCharListLv[hero]).At(0, -316));
}
