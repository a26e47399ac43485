namespace Vurodi.Game;

/// <summary>Tells the player that the data folder went away while the game ran, and that this copy no longer saves.</summary>
public sealed class FolderLostNotice : Panel
{
    /// <param name="isTaken">Whether another copy of the game took the folder's place, rather than none being made.</param>
    public FolderLostNotice(string folder, bool isTaken)
        : base("Panel Folder Lost", Game.Depth.Information)
    {
        var close = TextButton("Folder Lost OK", Caption("OK", "확인"));
        close.Clicked += Destroy;

        var place = ColorTags.Escape(folder);
        var explanation = isTaken
            ? Caption(
                $"Its data folder was deleted or moved, and another copy of the game now uses the new one, which this one leaves alone:\n{place}",
                $"데이터 폴더가 삭제되거나 옮겨졌고, 새 폴더는 다른 게임 창이 쓰고 있습니다:\n{place}")
            : Caption(
                $"Its data folder was deleted or moved, and could not be made again:\n{place}",
                $"데이터 폴더가 삭제되거나 옮겨졌고, 다시 만들 수 없습니다:\n{place}");
        Add(Question("icon_info", Caption("This window of the game no longer saves", "이 게임 창은 더 이상 저장하지 않습니다"),
            explanation, close));
    }
}
