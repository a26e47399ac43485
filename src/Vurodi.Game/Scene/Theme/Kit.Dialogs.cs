namespace Vurodi.Game;

public static partial class Kit
{
    /// <summary>
    /// A framed window with its title on the top edge and its close button in the corner; it takes the clicks on it.
    /// Contents are placed from its centre and start about 70 below the top. Its top edge stays under the wallet, y 540.
    /// </summary>
    public static Widget Dialog(float width, float height, Label? title, string? close, params IEnumerable<Node> contents)
    {
        var dialog = WindowFrame(width, height).With(contents);
        if (title is not null) dialog.Add(TitleBanner(title, MathF.Min(620, width - 260)).At(0, height / 2 - 12));
        if (close is not null) dialog.Add(CloseButton(close).At(width / 2 - 36, height / 2 - 36));
        return dialog;
    }

    /// <summary>A window's bare frame. It takes the clicks on it, and what it hides is not drawn.</summary>
    public static Sprite WindowFrame(float width, float height) =>
        new Sprite("panel") { OpaqueInset = 14 }.Sized(width, height).Solid();

    public static Widget TitleBanner(Label title, float width) =>
        Frame("banner", width, 92).With(title.Styled(Styles.Title).Sized(width - 90, 70), Icon("jewel_stud", 32).At(0, 44));

    /// <summary>A question over a veil: an icon, the question, what it means, and the answers in a row.</summary>
    public static Widget Question(string icon, Label question, Label? explanation, params Node[] answers) =>
        Group(Veil(), BareQuestion(icon, question, explanation, answers));

    /// <summary>The same for a panel that has the shadow beneath it.</summary>
    public static Widget BareQuestion(string icon, Label question, Label? explanation, params Node[] answers)
    {
        const float Width = 1120;
        var height = explanation is null ? 470 : 600;
        var top = height / 2f;
        var dialog = Dialog(Width, height, title: null, close: null,
            Icon("medallion", 190).At(0, top - 14).With(Icon(icon, 116)),
            question.Styled(Styles.Heading with { Size = 42 }).Wrapped().Sized(Width - 120, 110).At(0, top - 175),
            Row(answers.Length > 2 ? 345 : 380, answers).At(0, 110 - top));
        if (explanation is not null) dialog.Add(explanation.Wrapped().Sized(Width - 120, 160).At(0, -20));
        return dialog;
    }
}
