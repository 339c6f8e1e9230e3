using Mossgrip.Engine.Interaction;

namespace Mossgrip.Testing;

/// <summary>Presses, drags and types at random, as a toddler would. The same seed does the same again.</summary>
public sealed class RoughHands(TestGame game, int seed)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Words = ["a", "кот", " ", "#", "🐈", "a@b.c", new string('w', 300)];

    private readonly Random chance = new(seed);

    private Vector2 Anywhere => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    /// <summary>Blind presses would seldom get past the first dialog, so half are aimed at something that takes one.</summary>
    private Vector2 Somewhere => chance.Next(2) == 0 && Targets() is { Count: > 0 } targets ? targets[chance.Next(targets.Count)] : Anywhere;

    public void Play(float seconds)
    {
        for (var end = game.World.Clock.UnscaledSeconds + seconds; game.World.Clock.UnscaledSeconds < end;)
        {
            DoSomething();
            game.Step(chance.Next(10) == 0 ? chance.Next(120) : chance.Next(10));
        }

        game.Release();
    }

    /// <summary>
    /// Puts away the debug panels, ads, the store's sheet and stray popups, and lets whatever is moving come to rest:
    /// five quiet seconds in a row, since putting one thing away can bring out the next in its queue.
    /// </summary>
    public void Settle()
    {
        const int quietSecondsWanted = 5;
        const int mostSeconds = 60;
        for (int seconds = 0, quiet = 0; quiet < quietSecondsWanted && seconds < mostSeconds; seconds++)
        {
            var putAway = true;
            if (game.GuiTexts.Contains("X"))
            {
                game.Tap(game.FindGui("X").Place.Centre);
            }
            else if (game.ShowsAd)
            {
                game.WatchAd();
            }
            else if (game.Shows("PurchaseSheet"))
            {
                game.CancelPurchase();
            }
            else
            {
                putAway = !game.IsOpen(PopUpType.Map) && game.LeaveAPopup();
            }

            quiet = putAway ? 0 : quiet + 1;
            game.Wait(1);
        }
    }

    private void DoSomething()
    {
        switch (chance.Next(100))
        {
            case < 55:
                game.Tap(Somewhere);
                break;
            case < 65:
                game.Tap(Somewhere);
                game.Tap(game.World.Input.PointerPosition);
                break;
            case < 82:
                game.Drag(Somewhere, Somewhere, chance.NextSingle() / 2);
                break;
            case < 85:
                // Held down through whatever comes next.
                game.Press(Somewhere);
                break;
            case < 89:
                game.Wheel(chance.Next(-5, 6));
                break;
            case < 96:
                game.PressKey(Keys[chance.Next(Keys.Length)], (KeyModifiers)chance.Next(4));
                break;
            case < 99:
                game.Type(Words[chance.Next(Words.Length)]);
                break;
            default:
                game.World.SetFocus(!game.World.HasFocus);
                break;
        }
    }

    private List<Vector2> Targets() =>
    [
        .. game.All<Component>()
            .Where(component => component is IPressHandler or IClickHandler or IDragHandler or IDropHandler or Collider)
            .Select(component => (component.Node, Place: game.PlaceOf(component.Node)))
            .Where(target => Screen.Area.Contains(target.Place) && (game.World.Input.UiAt(target.Place)?.IsWithin(target.Node) ?? !target.Node.IsUi))
            .Select(target => target.Place),
        .. game.World.Gui.Controls.ToArray().Select(control => control.Place.Centre),
    ];
}
