/*
 * Joins the options of a relic from the bag to those of the worn one. CheckAbsorbUI shows the worn
 * gear and clears the pick, OfferAsAbsorbMaterial accepts a new pick if ObjectionToAbsorbing finds
 * nothing against it, and AbsorbGearCommit pays and merges. Between pick and commit only
 * absorbMaterial is kept, so the commit looks it up in the bag again.
 */
namespace Vurodi.Game;

// Absorb: once in its life, a worn relic takes over the options of another from the bag, which is used up.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// How many options each side brings to the merge, counted from the front of its list.
    /// </summary>
    private const int OptionsOfARelic = 3;

    private readonly UpgradePanel panelEQAbsorb = new("Panel EQ Absorb");
    private readonly GearSlot absorbMaterialSlot = new(176);
    private readonly Label lblAbsorbGear = Text(Styles.Body);
    private readonly Label lblAbsorbMaterial = Text(Styles.Body);
    private readonly Label lblAbsorbMaterialName = Text(Styles.Heading);

    /// <summary>The relic that was picked in the bag. It may have been locked, or have left the bag, since.</summary>
    private GearDataItem? absorbMaterial;

    private bool isAbsorbPanelOn => panelEQAbsorb.ActiveSelf;

    public void TogglePanelEquipAbsorb(bool flag) => ShowUpgradePanel(panelEQAbsorb, flag, CheckAbsorbUI);

    public void CheckAbsorbUI()
    {
        var gear = OpenWornGear;
        ShowOffer(panelEQAbsorb, gear, UpgradePrice.OfAbsorb(gear));
        lblAbsorbGear.Text = GearText.Options(gear);
        // A refresh also drops the pick, so the player must choose the material again after it.
        ResetAbsorbGearRight();
    }

    public void ResetAbsorbGearRight()
    {
        absorbMaterial = null;
        absorbMaterialSlot.ShowEmpty();
        lblAbsorbMaterialName.Text = Lang.Pick("[b3a9cf]가방에서 재료 유물 선택", "[b3a9cf]Pick a relic from the bag");
        lblAbsorbMaterial.Text = "";
    }

    public void AbsorbGearCommit()
    {
        var gear = OpenWornGear;
        var price = UpgradePrice.OfAbsorb(gear);
        // All the checks come before Pay, so a refusal costs nothing. A gear that is no relic, or
        // has absorbed before, ends the commit here without a message from this method.
        if (!CanAbsorb(gear)) return;
        if (!CanUpgrade(gear) || !HasMaterial(price) || !HasGoldOrCloses(panelEQAbsorb, price)) return;
        if (AbsorbMaterialInBag(gear.Part) is not { } material || !IsUnlocked(material)) return;

        Pay(price);
        myAHL.showAbsorbFX();
        // The worn relic's three options come first and the material's three follow, which makes
        // six. The slices need at least three options on both sides and would throw on fewer.
        // OwnOptionTypes relies on this order.
        gear.Options = [.. gear.Options[..OptionsOfARelic], .. material.Options[..OptionsOfARelic]];
        RemoveEquipFromInvenR_Absorb(material);

        TogglePanelEquipAbsorb(false);
        TogglePanelInvenRGearDO();
        CurrentEQItemInvenL(selectedInvenLIdx);
        LoadInvenLGears();
    }

    public void RemoveEquipFromInvenR_Absorb(GearDataItem material)
    {
        var tab = TabOf(material.Part);
        // Does nothing if the material has no row in the tab of its part.
        if (tab.RowOf(material) is { } row) RemoveFromBag(tab, row);
    }

    private static bool CanAbsorb(GearDataItem gear) => gear is { Class: GearClass.Relic, HasAbsorbed: false };

    /// <summary>
    /// Only the first three count as a relic's own, so options gained by absorbing stay out of the
    /// comparison.
    /// </summary>
    private static IEnumerable<int> OwnOptionTypes(GearDataItem relic) =>
        relic.Options.Take(OptionsOfARelic).Select(option => option.Type);

    /// <summary>
    /// Gives the first objection that applies, or null if the material will do. Options clash by
    /// type alone: two of the same type are refused even if their values differ.
    /// </summary>
    private static (string Korean, string English)? ObjectionToAbsorbing(GearDataItem material, GearDataItem target)
    {
        var isOfTheKind = material.Class == GearClass.Relic && material.Part == target.Part;
        if (!isOfTheKind) return ("부위가 다르거나 유물이 아님", "Different Type or Not Relic");
        if (material.IsSealed) return ("봉인 해제 필요", "Unseal it first");
        if (material.HasAbsorbed) return ("이미 흡수된 장비", "Already absorbed");

        var sharesAnOption = OwnOptionTypes(material).Intersect(OwnOptionTypes(target)).Any();
        return sharesAnOption ? ("중복 속성 장비", "Duplicated Attr Found") : null;
    }

    /// <summary>A gear that is refused leaves the earlier pick in place.</summary>
    private void OfferAsAbsorbMaterial(GearDataItem gear)
    {
        if (!isAbsorbPanelOn) return;

        // The pattern matches only if there is an objection, because a null tuple cannot be taken
        // apart.
        if (ObjectionToAbsorbing(gear, OpenWornGear) is var (korean, english)) showToast(korean, english);
        else
        {
            absorbMaterial = gear;
            absorbMaterialSlot.Show(gear);
            lblAbsorbMaterialName.Text = GearText.Name(gear);
            lblAbsorbMaterial.Text = GearText.Options(gear);
        }
    }

    /// <summary>
    /// Finds the pick by its record in the tab of the worn gear's part. With no pick, or one that
    /// has left that tab, no row matches, so the slot is cleared and the player is told. The lock
    /// is left for the caller to check.
    /// </summary>
    private GearDataItem? AbsorbMaterialInBag(int part)
    {
        if (TabOf(part).RowOf(absorbMaterial) is { } row) return row.Item;

        ResetAbsorbGearRight();
        Refuse(VOICE_TAG.IMPOSSIBLE, "흡수될 재료 유물이 없음", "Gear slot is empty");
        return null;
    }
}
