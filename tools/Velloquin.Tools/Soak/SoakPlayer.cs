/*
 * Chooses one pointer action per Move by looking at what is on top: a sheet, the launch screens, a
 * popup, the start button, a battle, a list or the lobby. The targeted moves go through Click or
 * Merge, and the rest through ClickAnything, which tries buttons in a random order bent by the
 * current fancies. Move runs few frames itself; SoakRun steps the game after it.
 */
namespace Velloquin.Tools;

/// <summary>Looks at the screen and makes one move that a curious player might, with the pointer alone.</summary>
sealed class SoakPlayer(TestGame game, Dice dice)
{
    /// <summary>
    /// At 0.005 a move, the fancies last about 200 moves on average.
    /// </summary>
    const double FancyChance = 0.25, ChangeOfMindChance = 0.005;
    const int FancyWeight = 12;

    // For a while the player is drawn to some kinds of button, which leads deeper than an even choice ever would.
    readonly Dictionary<string, int> fancies = [];

    static UIControlManager Ui => UIControlManager.Instance;

    public void Move()
    {
        if (dice.Chance(ChangeOfMindChance))
            fancies.Clear();

        // The topmost layer is tested first, since buttons under a sheet or popup are out of
        // reach.
        if (game.IsSheetUp)
            AnswerSheet();
        else if (!GameStart.isAppLaunchCompleted)
            ClickAnything();
        else if (game.Popup is { } popup)
            ClickAnything(popup.Node);
        else if (Ui.startButtonObj.IsLive)
            dice.Do((4, () => game.ClickAt(Vector2.Zero)), (1, () => ClickAnything()));
        else if (Ui.currentPanelType == PanelType.BATTLE)
            Fight();
        else if (Ui.gameBoardPanel.currentScrollPanel is { } list)
            dice.Do((8, () => ClickAnything(list.Node)), (1, () => ClickAnything()), (2, Click<ClosePopupButton>));
        else
            dice.Do((6, Click<EnlistButton>), (6, Merge), (4, () => ClickAnything()), (1, Click<BattleButton>));
    }

    /// <summary>Clicks one of the buttons within reach, scrolling to it if need be.</summary>
    public void ClickAnything(Node? within = null)
    {
        // Without a given root, the search covers the sheet's overlay if one is up, and otherwise
        // the whole scene.
        var buttons = (within ?? (game.IsSheetUp ? game.Engine.Overlay : game.Scene).Canvas)
            .FindAll<IClickHandler>().Cast<Component>().Where(button => button.IsLive);
        // The lowest key goes first. A weight of 12 keeps the key below 1/12, so a fancied button
        // beats a plain one 23 times in 24, yet a plain one still gets its turn.
        foreach (var button in buttons.OrderBy(button => dice.NextDouble() / FancyFor(button)))
        {
            // The order was fixed before the first try, so a button may have gone since then.
            if (within is not null && button.IsLive)
                game.ScrollTo(button);
            if (TryClick(button))
                return;
        }
    }

    int FancyFor(Component button)
    {
        // Buttons with the same node name and last component type share one weight, drawn when the
        // kind is first met and kept until the fancies are cleared.
        var kind = button.Node.Name + button.Node.Components[^1].GetType().Name;
        return fancies.TryGetValue(kind, out var weight) ? weight : fancies[kind] = dice.Chance(FancyChance) ? FancyWeight : 1;
    }

    void AnswerSheet()
    {
        if (game.Engine.Overlay.Find<AdCard>() is not null && dice.Chance(0.8))
            game.Play(AdCard.Duration);
        // Playing the advert may have closed the sheet, so it is looked for again.
        if (game.IsSheetUp)
            ClickAnything();
    }

    void Fight()
    {
        if (game.CanFire)
        {
            dice.Do(
                (20, () => game.Fire(game.AngleToTarget())),
                (20, () => game.Fire(dice.Between(0, 180))),
                (6, Click<WeaponButton>),
                (2, () => ClickAnything()));
        }
        else
        {
            // The weights add up to 84, so about 71% of these turns just wait for the shot to end.
            dice.Do((60, () => { }), (20, Click<PassButton>), (3, Click<RefreshBallsButton>), (1, () => ClickAnything()));
        }
    }

    // With no pair on the board, this moves an insignia instead.
    void Merge()
    {
        var cells = Enumerable.Range(0, GameDefine.maxCellCount).ToArray();
        dice.Shuffle(cells);
        // Grouping shuffled cells makes the pair random too: cells 5, 2, 9 with levels 3, 1, 3
        // give the groups 5, 9 and 2, so 5 is dragged onto 9.
        var ranks = cells.Where(cell => GameDataManager.itemLevels[cell] > 0).GroupBy(cell => GameDataManager.itemLevels[cell]);
        // Appending all cells supplies a target when the largest group has one member. On an empty
        // board MaxBy gives null, and nothing is dragged.
        if (ranks.MaxBy(equals => equals.Count())?.Concat(cells).ToList() is [var from, var to, ..])
            game.Drag(game.Cell(from), game.Cell(to));
    }

    void Click<T>() where T : Component
    {
        // A frame still passes when there is no such button or it cannot be clicked.
        if (game.FindAll<T>() is not { Count: > 0 } buttons || !TryClick(dice.Pick<T>(buttons)))
            game.Step();
    }

    bool TryClick(Component button)
    {
        if (!game.CanClick(button))
            return false;
        game.ClickAt(button.Node.Bounds.Center);
        return true;
    }
}
