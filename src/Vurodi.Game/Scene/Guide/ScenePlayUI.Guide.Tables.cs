/*
 * Holds the quick guide's task texts and decides which menu buttons are on screen at each step.
 * PlaceMenus compares a step with each button's FromStep and puts the button at Home or Away.
 * During the guide HideUIButtons passes the current step; ShowUIButtons passes GuideSteps, which
 * brings them all home.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Indexed by QUICK_GUIDE, which counts from zero, so step 2 reads "3. Open Inventory". It
    /// needs an entry for each step below GuideSteps.
    /// </summary>
    private static readonly (string Korean, string English)[] GuideTasks =
    [
        ("1. 선물함 체크", "1. Check Postbox"),
        ("2. 선물을 수령해버리기", "2. Retrieve Them All"),
        ("3. 인벤토리 열기", "3. Open Inventory"),
        ("4. 장비 선택하기", "4. Select an Equipment"),
        ("5. 영웅에게 장착하기", "5. Equip it on the hero"),
        ("6. 왼쪽에 장착된 장비 선택", "6. Select an Equipped Item"),
        ("7. 장비 강화하기", "7. Click the Enhance on an item"),
        ("8. 강화 실행하기", "8. Execute Enhancement"),
        ("9. 강화창 닫고, 제련 하기", "9. Close Enhance Panel"),
        ("10. 장비 제련하기", "10. Click Smelt on an item"),
        ("11. 제련 실행하기", "11. Execute Smelt"),
        ("12. 장비창 모두 닫기", "12. Close all panels"),
        ("13. 스킬창 열기", "13. Open Skill Panel"),
        ("14. 첫 스킬 선택하기", "14. Choose First Skill"),
        ("15. 스킬 설명 부분 터치", "15. Click on Skill Description"),
        ("16. 스킬 강화하기", "16. Click Skill Enhance"),
        ("17. 스킬 강화 실행하기", "17. Execute Skill Enhancement"),
        ("18. 스킬창 모두 닫기", "18. Close Skill Panel"),
        ("19. 영웅창 열기", "19. Open Hero Panel"),
        ("20. 단련 실행하기", "20. Select parameter & Execute Drill"),
        ("21. 영웅창 모두 닫기", "21. Close Hero Panel"),
        ("22. 보스 도전하기", "22. Challenge Boss"),
    ];

    /// <summary>Where each menu button belongs, where it waits off screen, and the step that calls it in.</summary>
    private static readonly (Vector2 Home, Vector2 Away, int FromStep)[] MenuPlaces =
    [
        (new(462, 448), new(462, 1000), GuideSteps),
        (new(642, 448), new(642, 1000), GuideSteps),
        (new(822, 448), new(822, 1000), GuideSteps),
        (new(1002, 448), new(1002, 448), 0),
        (new(1008, 220), new(1500, 220), GuideSteps),
        (new(1008, 9), new(1500, 9), GuideSteps),
        (new(1008, -211), new(1500, -211), GuideSteps),
        (new(1008, -431), new(1500, -431), 2),
        (new(-1008, -431), new(-1500, -431), GuideSteps),
        (new(-1008, -211), new(-1500, -211), 18),
        (new(-1008, 9), new(-1500, 9), 12),
        (new(-1008, 220), new(-1500, 220), GuideSteps),
        (new(0, -532), new(0, -1000), GuideSteps),
    ];

    public void ShowUIButtons() => PlaceMenus(GuideSteps);

    public void HideUIButtons()
    {
        // Outside the guide the buttons stay where they are, so a full menu is not taken away.
        if (IsGuideRunning) PlaceMenus(kvoCommon.QUICK_GUIDE);
    }

    private void PlaceMenus(int step)
    {
        // Pairs by position, so MenuPlaces must keep the order of uiButtons, and Zip drops
        // whatever the longer one has over. A button with FromStep 2 waits at Away during steps 0
        // and 1 and comes home at 2, the task of opening the inventory.
        foreach (var (button, place) in uiButtons.Zip(MenuPlaces))
        {
            button.Position = step >= place.FromStep ? place.Home : place.Away;
        }
        goSideMenus.SetActive(step >= GuideSteps);
    }
}
