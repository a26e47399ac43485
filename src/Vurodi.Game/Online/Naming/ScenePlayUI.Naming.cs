using System.Text.RegularExpressions;

namespace Vurodi.Game;

// Typing a name, or a coupon code.
public sealed partial class ScenePlayUI
{
    private const int LongestName = 12;

    private readonly TextField lblCharNameNow = new(Styles.Value with { Size = 48 }) { Filter = NameCharacters, MaxLength = 20 };

    /// <summary>Whether the keyboard is meant for the coupon code rather than the name.</summary>
    public bool isCouponCode { get; set; }

    public void ShowTouchScreenKeyboard() => (isCouponCode ? lblCodeEntered : lblCharNameNow).Focus();

    public void DoCharNameOK()
    {
        // Filtered once more for the syllable that may still be in composition.
        var name = lblCharNameNow.Value = NameCharacters(lblCharNameNow.Value);
        if (name.Length is >= ShortestName and <= LongestName)
        {
            AWSManager.Instance.Perform_TableNickname_IsExist(name, Device.UniqueIdentifier);
            return;
        }

        showToast("사용할 수 없는 아이디", "Unavailable ID");
        Log.Info($"DoCharNameOK Length : {name.Length}, Name: {name}");
    }

    public void TogglePanelUsernameDO() => SlideOut(panelUsername);

    private static string NameCharacters(string typed) => NotInNames().Replace(typed, "");

    [GeneratedRegex("[^a-zA-Z0-9가-힣]")]
    private static partial Regex NotInNames();
}
