/*
 * Takes a coupon code from a text field or from on-screen keys and redeems it. Both ways of typing
 * end in lblCodeEntered, which CouponEnter checks against kvoCommon.KUPON, the record of used
 * slots. A match marks its slot, closes the panel and mails the rewards.
 */
namespace Vurodi.Game;

// Entering and redeeming a coupon code.
public sealed partial class ScenePlayUI
{
    private static readonly string[] CouponKeyRows = ["1234567890", "QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    private readonly Panel panelCoupon = new("Panel Coupon", Depth.Window);

    private readonly TextField lblCodeEntered = new(Styles.Value with { Size = 48, Color = Palette.Gold })
    {
        // The filter turns "ab-12c" into "AB12C". FindOpenSlot compares characters exactly, so
        // case counts there.
        AsciiOnly = true,
        MaxLength = 24,
        Filter = typed => string.Concat(typed.Where(char.IsAsciiLetterOrDigit)).ToUpperInvariant(),
    };

    public void TogglePanelCoupon(bool flag)
    {
        if (flag) Show(panelSetting, false);
        ShowModal(panelCoupon, flag);
    }

    public void TogglePanelCouponDO() => SlideOutModal(panelCoupon);

    public void CouponKeyInput(string letter, bool isBackspace)
    {
        Play(SFX_TAG.EQUIP_BOTTOM_WRIST);
        var code = lblCodeEntered.Value;
        // On an empty field the length less one is -1, which a range would refuse with an
        // exception; Math.Max holds it at 0.
        lblCodeEntered.Value = isBackspace ? code[..Math.Max(0, code.Length - 1)] : code + letter;
    }

    public void CouponEnter()
    {
        // Null covers a code of fewer than 11 characters, one that matches no slot, and one whose
        // slots are used. The entry is kept, so it can be corrected.
        if (Coupons.FindOpenSlot(lblCodeEntered.Value, kvoCommon.KUPON) is not { } slot)
        {
            Refuse(VOICE_TAG.NEGATIVE, "이미 사용되었거나 잘못된 코드", "Invalid or used code");
            return;
        }

        // Once this is nonzero, the same code skips the slot on the next try.
        kvoCommon.KUPON[slot] = 1;
        isCouponCode = false;
        Say(VOICE_TAG.PERFECT);
        lblCodeEntered.Value = "";
        TogglePanelCouponDO();
        showToast("쿠폰코드 적용됨", "Coupon code has been processed");
        // Slots 0 to 15 have rewards; a later one yields an empty array.
        Mail(MailReason.Coupon, Coupons.RewardsOf(slot));
    }

    /// <summary>
    /// Four key rows 108 apart, centred on -40, put the last at -202, which is why the backspace
    /// key has that height.
    /// </summary>
    private void BuildCoupon() => AddSlidingPanel(panelCoupon, new DtMove_Bottom_Coupon(),
        Dialog(1300, 940, Caption("Coupon", lang.panelSetting, 3), "Sprite Coupon Close",
            Caption("Enter your coupon code", lang.panelUsername, 4, Styles.Heading).Sized(1000, 50).At(0, 362),
            TypingLine("Sprite Coupon Frame", lblCodeEntered, confirm: "Sprite CouponCode OK", 1000).At(0, 262),
            Column(108, CouponKeyRows.Select(keys => Row(116, keys.Select(key => CouponKey($"{key}"))))).At(0, -40),
            CouponKey("←", isBackspace: true).At(492, -202),
            TextButton("Sprite CouponCode OK", Caption("Redeem", lang.panelUsername, 5), Tone.Green, 380, 110)
                .At(0, -360)).At(0, -30));

    private Button CouponKey(string letter, bool isBackspace = false)
    {
        var key = new Button($"Coupon Key {letter}")
            .Faced(Text(Styles.Button, letter), isBackspace ? Tone.Red : Tone.Plain, isBackspace ? 164 : 108);
        key.Clicked += () => CouponKeyInput(letter, isBackspace);
        return key;
    }
}
