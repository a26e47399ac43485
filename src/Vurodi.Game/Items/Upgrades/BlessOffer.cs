namespace Vurodi.Game;

/// <summary>One of the two ways to pay for a bless: its material, price and chance, and the labels that show them.</summary>
public sealed class BlessOffer(int material, Func<int, int, int, long> goldOf, Func<int, int> chanceOf)
{
    public int Material => material;

    public Label HeldLabel { get; } = Text(Styles.SmallOutlined);

    public Label GoldLabel { get; } = Text(Styles.Outlined);

    public Label ChanceLabel { get; } = Text(Styles.Value);

    public UpgradePrice PriceFor(GearDataItem gear) => new(material, Amount: 1, goldOf(gear.ReqLv, gear.Class, gear.Bless));

    public int ChanceFor(GearDataItem gear) => chanceOf(gear.Bless);

    public void Show(GearDataItem gear, int held)
    {
        HeldLabel.ShowFitted($"{held:N0}");
        GoldLabel.Text = $"{PriceFor(gear).Gold:N0}";
        ChanceLabel.Text = Lang.Pick($"성공확률 [00ff00]{ChanceFor(gear)}%", $"Success Rate [00ff00]{ChanceFor(gear)}%");
    }
}
