namespace Vurodi.Game;

/// <summary>Tells the player that a new game began because no save could be read, and where the saves were kept.</summary>
internal sealed class UnreadSavesNotice : Panel
{
    public UnreadSavesNotice(string folder)
        : base("Panel Unread Saves", Game.Depth.Information)
    {
        var close = TextButton("Unread Saves OK", Caption("OK", "확인"));
        close.Clicked += Destroy;

        var place = ColorTags.Escape(folder);
        var explanation = Caption(
            $"A new game has begun. The damaged saves are kept in:\n{place}",
            $"새 게임을 시작합니다. 손상된 저장 파일은 이 폴더에 있습니다:\n{place}");
        Add(Question("icon_info", Caption("Your saves could not be read", "저장된 게임을 읽을 수 없습니다"), explanation, close));
    }
}
