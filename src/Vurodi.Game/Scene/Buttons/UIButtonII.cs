/*
 * Dresses a button in one sprite per state and raises an event when it is clicked. OnInit decides
 * which of two parallel sets is in use: a target without a recipe is bound by sprite name, one
 * with a recipe by recipe. SetState then hands both a name and a recipe to the SetSprite
 * overloads, and the one whose sprite was not bound does nothing.
 */
namespace Vurodi.Game;

/// <summary>A button with a sprite for each state, by name or by recipe, whose click goes to an event.</summary>
public class UIButtonII : ButtonColor
{
    public bool dragHighlight;
    public string hoverSprite = "", pressedSprite = "", disabledSprite = "";
    public Recipe? hoverSprite2D, pressedSprite2D, disabledSprite2D;
    public bool pixelSnap;

    private Sprite? mSprite;
    private Sprite? mSprite2D;
    private string mNormalSprite = "";
    private Recipe? mNormalSprite2D;

    public event Action? onClick;

    /// <summary>The button whose click is being handled; a click from inside that handler is ignored.</summary>
    public static UIButtonII? current { get; private set; }

    public override bool isEnabled
    {
        // A button without a click box reads as disabled, whatever Enabled holds.
        get => Enabled && ClickBox is { Responds: true };
        set
        {
            if (value == isEnabled) return;

            if (ClickBox is null) Enabled = value;
            else
            {
                // With a click box only its Responds changes; Enabled keeps its value.
                ClickBox.Responds = value;
                SetState(value ? ButtonState.Normal : ButtonState.Disabled, immediate: false);
            }
        }
    }

    public string normalSprite
    {
        get => Initialised.mNormalSprite;
        set
        {
            // Must be worked out before the field changes, as it compares with the old name. The
            // normal sprite can be on show in another state too, since hover falls back to it, and
            // then it has to be swapped at once.
            var isShowing = normalSprite != "" && mSprite?.SpriteName == mNormalSprite;
            mNormalSprite = value;
            if (isShowing || State == ButtonState.Normal) SetSprite(value);
        }
    }

    public Recipe? normalSprite2D
    {
        get => Initialised.mNormalSprite2D;
        set
        {
            var isShowing = normalSprite2D is not null && mSprite2D?.Recipe == mNormalSprite2D;
            mNormalSprite2D = value;
            if (isShowing || State == ButtonState.Normal) SetSprite(value);
        }
    }

    private Widget? ClickBox => Node is Widget { TakesClicks: true } widget ? widget : null;

    /// <summary>
    /// Unless dragHighlight is set, only a press that began on this button lets a drag restyle it.
    /// </summary>
    private bool FollowsDrag => isEnabled && (dragHighlight || Pointer.Pressed == Node);

    private UIButtonII Initialised
    {
        get
        {
            Initialise();
            return this;
        }
    }

    public void SetSprite(string sp)
    {
        // An empty name leaves the sprite as it is: with no pressedSprite, a press keeps showing
        // the hover sprite.
        if (mSprite is null || sp == "" || sp == mSprite.SpriteName) return;

        mSprite.SpriteName = sp;
        if (pixelSnap) mSprite.FitToDrawing();
    }

    public void SetSprite(Recipe? sp)
    {
        if (mSprite2D is null || sp is null || sp == mSprite2D.Recipe) return;

        mSprite2D.Recipe = sp;
        if (pixelSnap) mSprite2D.FitToDrawing();
    }

    public override void SetState(ButtonState state, bool immediate)
    {
        base.SetState(state, immediate);
        // Only hover falls back to the normal sprite. Pressed and Disabled pass on an empty name
        // or null, which SetSprite ignores.
        var (name, recipe) = state switch
        {
            ButtonState.Hover => (hoverSprite == "" ? mNormalSprite : hoverSprite, hoverSprite2D ?? mNormalSprite2D),
            ButtonState.Pressed => (pressedSprite, pressedSprite2D),
            ButtonState.Disabled => (disabledSprite, disabledSprite2D),
            _ => (mNormalSprite, mNormalSprite2D),
        };
        SetSprite(name);
        SetSprite(recipe);
    }

    public override void OnDragOver()
    {
        if (FollowsDrag) base.OnDragOver();
    }

    public override void OnDragOut()
    {
        if (FollowsDrag) base.OnDragOut();
    }

    public override void OnClick()
    {
        // The field is static, so while one handler runs, a click on any other UIButtonII is
        // dropped as well.
        if (current is not null || !Enabled) return;

        current = this;
        GameLoop.Guard(() => onClick?.Invoke());
        current = null;
    }

    protected override void OnInit()
    {
        base.OnInit();
        // A target that is not a Sprite binds neither field, and no state then changes a drawing.
        if (Target is Sprite { Recipe: null } named) (mSprite, mNormalSprite) = (named, named.SpriteName);
        else if (Target is Sprite drawn) (mSprite2D, mNormalSprite2D) = (drawn, drawn.Recipe);
    }

    protected override void OnEnable()
    {
        // The pointer may have come or gone while the button was off, so the hover look is worked
        // out afresh.
        if (!isEnabled) SetState(ButtonState.Disabled, immediate: true);
        else if (IsInitialised) OnHover(Pointer.Hovered == Node);
    }
}
