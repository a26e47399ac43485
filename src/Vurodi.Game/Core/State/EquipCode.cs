namespace Vurodi.Game;

/// <summary>The name of a gear design, such as "eqa3007": part in hexadecimal, class, and icon number.</summary>
public readonly record struct EquipCode(int Part, int Class, int Icon)
{
    /// <summary>An empty worn slot.</summary>
    public const string Empty = "empty";

    /// <summary>No drop, or no offer.</summary>
    public const string None = "-1";

    public static EquipCode Parse(string code) => code is ['e', 'q', _, _, _, ..]
        ? new EquipCode(ParsePart(code[2..3]), int.Parse(code[3..4]), int.Parse(code[4..]))
        : throw new FormatException($"'{code}' is not an equip code");

    public static int ParsePart(string digit) => Convert.ToInt32(digit, 16);

    public override string ToString() => $"eq{Part:x}{Class}{Icon:000}";
}
