/*
 * Lays out the hero's attribute rows as two pages, the basic ones and the extras. Both pages build
 * their rows through Attribute, which takes a name and an index into lblInvenLAttr and places that
 * shared label as the row's value. No number is written here: ShowAttributes fills the labels in
 * the order of AttributeTexts, so an index here and a position there must change together. The
 * basic page takes entries 1 to 19, the extras 20 to 38.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private const float AttributeWidth = 310, AttributePitch = 316;

    private Widget BasicAttributes()
    {
        // The defences grow longest and carry an icon, so their column borrows from that of the short percentages.
        const float Pitch = 46, Borrowed = 26;
        // The left column reaches from -471 to -161, the middle one from -155 to 181 and the right
        // one from 187 to 471, so the gaps stay 6 wide. The damage row spans the first two, 652
        // wide around -145. Six rows of 46 * 7 / 6 fill the same 322 as seven of 46, which keeps
        // both sides level.
        return Group(
            Attribute(lang.panelInventory.Bind(9, lblStatDmg), 7, Pitch, AttributePitch + AttributeWidth + Borrowed, sprStatDmg)
                .At((Borrowed - AttributePitch) / 2, 3 * Pitch),
            Column(Pitch,
                Line("STR", 5, 1), Line("DEX", 6, 2), Line("INT", 7, 3), Line("VIT", 8, 4),
                Attribute(Text(Styles.Muted, "HP"), 5, Pitch),
                Attribute(Text(Styles.Muted, "MP"), 6, Pitch)).At(-AttributePitch, -Pitch / 2),
            Column(Pitch,
                Rating("DEF", 10, 8, sprStatDEF), Rating("M.DEF", 11, 9, sprStatMDEF),
                Rating("CRI", 12, 10), Rating("RES", 13, 11),
                Rating("HIT", 14, 12), Rating("EVA", 15, 13)).At(Borrowed / 2, -Pitch / 2),
            Column(Pitch * 7 / 6,
                Share("Bloodsuck", 16, 14), Share("Crit DMG", 17, 15), Share("ATK speed", 18, 16), Share("Reflection", 19, 17),
                Share("Penetration", 20, 18), Share("Magic pen.", 21, 19)).At(AttributePitch + Borrowed / 2, 0));

        Widget Line(string name, int caption, int attribute) => Attribute(InventoryCaption(name, caption), attribute, Pitch);
        Widget Rating(string name, int caption, int attribute, Sprite? icon = null) =>
            Attribute(InventoryCaption(name, caption), attribute, Pitch, AttributeWidth + Borrowed, icon);
        Widget Share(string name, int caption, int attribute) =>
            Attribute(InventoryCaption(name, caption), attribute, Pitch * 7 / 6, AttributeWidth - Borrowed);
    }

    private Widget ExtraAttributes()
    {
        const float Pitch = 36;
        return Row(AttributePitch,
            List(InventoryCaption("Extra damage", 53), firstCaption: 31, firstAttribute: 20,
                "Burning", "Frozen", "Poisoned", "Hypnotized"),
            List(InventoryCaption("Buffs", 35), firstCaption: 36, firstAttribute: 24,
                "EXP gain", "Gold gain", "Metal gain", "Gear drops", "Search speed", "Boss damage", "Skill damage"),
            List(InventoryCaption("Debuffs", 43), firstCaption: 44, firstAttribute: 31,
                "Enemy ATK", "Enemy DEF", "Enemy M.DEF", "Enemy HP", "Enemy HIT", "Enemy EVA", "Enemy CRI", "Enemy RES"));

        Widget List(Label title, int firstCaption, int firstAttribute, params string[] names)
        {
            // The first row sits at 108 and an eighth at -144, so shorter lists leave their space
            // at the bottom. Caption and attribute count up with the name, so a name moved within
            // its list would stand beside another's value.
            var lines = names.Select((name, i) =>
                Attribute(InventoryCaption(name, firstCaption + i), firstAttribute + i, Pitch).At(0, (3 - i) * Pitch));
            return Group(lines).With(
                title.Styled(Styles.Heading with { Size = 28 }).Sized(AttributeWidth, Pitch).At(0, 4 * Pitch));
        }
    }

    /// <summary>Name and value share the line: a short name leaves room for a long number, and the other way round.</summary>
    private Widget Attribute(Label name, int attribute, float pitch, float width = AttributeWidth, Sprite? icon = null)
    {
        var height = pitch - 4;
        var indent = icon is null ? 0 : 30;
        // Both boxes end 10 short of the right edge. The name starts 10 from the left edge, or 40
        // with an icon, which covers 8 to 36. The value starts at 82, or at 136 with an icon.
        var line = new Box { CornerRadius = 6 }.Sized(width, height).Colored(Palette.Well.WithAlpha(0.6f)).With(
            name.Styled(Styles.Note).Left().Sized(width - 20 - indent, height).At(indent / 2f, 0),
            lblInvenLAttr[attribute].Right().Sized(width - 92 - 1.8f * indent, height).At(36 + 0.9f * indent, 0));
        return icon is null ? line : line.With(icon.Sized(28).At(22 - width / 2, 0));
    }
}
