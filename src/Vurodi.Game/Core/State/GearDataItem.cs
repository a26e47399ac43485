namespace Vurodi.Game;

/// <summary>One piece of gear. Its fields, in this order, are its keys in the state file.</summary>
public sealed class GearDataItem
{
    public const int HighestLevel = 99;
    public const int PrimarySlots = 4;
    public const int OptionSlots = 6;

    /// <summary>The type of a primary or option slot that holds nothing.</summary>
    public const int Unused = -1;

    public int IconIdx, Part, Class;
    public int StatValue1, StatValue2;
    public int PriType1, PriType2, PriType3, PriType4;
    public int Primary1, Primary2, Primary3, Primary4;
    public int AttrType1, AttrType2, AttrType3, AttrType4, AttrType5, AttrType6;
    public int Seal, Padlock, Set, Owner;
    public int UpgLv, Bless, Magic, SmeltMax, ReqLv;

    /// <summary>The unique number; 1 for debris; failed enhances in a row; the safe-bless gauge; always 0.</summary>
    public int Extra1, Extra2, Extra3, Extra4, Extra5;

    public float AttrValue1, AttrValue2, AttrValue3, AttrValue4, AttrValue5, AttrValue6;

    public string Code => IsEmpty ? EquipCode.Empty : new EquipCode(Part, Class, IconIdx).ToString();

    public bool IsEmpty => Part == GearPart.None;

    public bool IsArmor => Part < GearPart.Pendant;

    public bool IsSealed => Seal == 1;

    public bool IsLocked => Padlock == 1;

    public bool IsDebris => Extra2 == 1;

    public bool HasAbsorbed => Class == GearClass.Relic && AttrValue4 != 0;

    public (int Type, int Points)[] Primaries
    {
        get => [(PriType1, Primary1), (PriType2, Primary2), (PriType3, Primary3), (PriType4, Primary4)];
        set
        {
            (PriType1, Primary1) = value[0];
            (PriType2, Primary2) = value[1];
            (PriType3, Primary3) = value[2];
            (PriType4, Primary4) = value[3];
        }
    }

    public (int Type, float Value)[] Options
    {
        get =>
        [
            (AttrType1, AttrValue1), (AttrType2, AttrValue2), (AttrType3, AttrValue3),
            (AttrType4, AttrValue4), (AttrType5, AttrValue5), (AttrType6, AttrValue6),
        ];
        set
        {
            (AttrType1, AttrValue1) = value[0];
            (AttrType2, AttrValue2) = value[1];
            (AttrType3, AttrValue3) = value[2];
            (AttrType4, AttrValue4) = value[3];
            (AttrType5, AttrValue5) = value[4];
            (AttrType6, AttrValue6) = value[5];
        }
    }

    public static GearDataItem EmptySlot() => new() { Part = GearPart.None };

    /// <summary>The two statistics that a design rolls at a required level.</summary>
    public static (int First, int Second) BaseStats(int part, int gearClass, int level)
    {
        return (Value(STAT_I_BY_PART[part]), part < STAT_II_BY_PART.Length ? Value(STAT_II_BY_PART[part]) : 0);

        int Value(int row) =>
            (int)Balance.GetSuitableValueII(STAT_DROP_BEGIN[row, gearClass], STAT_DROP_END[row, gearClass], level);
    }

    public void SetItemDetails(
        string equipCode, int statValue1, int statValue2,
        int priType1, int priType2, int priType3, int priType4, int primary1, int primary2, int primary3, int primary4,
        int attrType1, float attrValue1, int attrType2, float attrValue2, int attrType3, float attrValue3,
        int attrType4, float attrValue4, int attrType5, float attrValue5, int attrType6, float attrValue6,
        int seal, int padlock, int set, int owner, int upgLv, int bless, int magic, int smeltMax, int requiredLv,
        int extra1, int extra2, int extra3, int extra4, int extra5)
    {
        if (equipCode == EquipCode.Empty)
        {
            Part = GearPart.None;
            return;
        }

        (Part, Class, IconIdx) = EquipCode.Parse(equipCode);
        (StatValue1, StatValue2, ReqLv) = (statValue1, statValue2, requiredLv);
        Primaries = [(priType1, primary1), (priType2, primary2), (priType3, primary3), (priType4, primary4)];
        Options =
        [
            (attrType1, attrValue1), (attrType2, attrValue2), (attrType3, attrValue3),
            (attrType4, attrValue4), (attrType5, attrValue5), (attrType6, attrValue6),
        ];
        (Seal, Padlock, Set, Owner) = (seal, padlock, set, owner);
        (UpgLv, Bless, Magic, SmeltMax) = (upgLv, bless, magic, smeltMax);
        (Extra1, Extra2, Extra3, Extra4, Extra5) = (extra1, extra2, extra3, extra4, extra5);
        HoldToHighestLevel();
    }

    /// <summary>A copy with the values that the gear will have once it is worn, which are the ones that the bag shows.</summary>
    public GearDataItem AsWorn()
    {
        var copy = (GearDataItem)MemberwiseClone();
        copy.HoldToHighestLevel();
        return copy;
    }

    /// <summary>Gear of older saves may ask for more than the highest level; it is cut down to what that level rolls.</summary>
    public void HoldToHighestLevel()
    {
        if (ReqLv <= HighestLevel) return;

        var (first, second) = BaseStats(Part, Class, HighestLevel);
        StatValue1 = Math.Min(StatValue1, first);
        StatValue2 = Math.Min(StatValue2, second);
        ReqLv = HighestLevel;
    }
}
