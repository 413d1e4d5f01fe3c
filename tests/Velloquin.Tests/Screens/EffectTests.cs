/*
 * Checks toasts, reward flights, sounds and music in a running lobby. Effects are started through
 * the EffectManager, time is moved on with Play, and the results are read from the counters on
 * screen, from GameDataManager and from the list of sounds played. A reward changes the balance at
 * once while the counter on screen follows piece by piece, so many checks compare the two at
 * chosen moments. Tests that count sounds first clear those made by entering the lobby.
 */
namespace Velloquin.Tests;

public sealed class EffectTests
{
    static EffectManager Effects => EffectManager.Instance;

    [Fact]
    public void A_toast_fades_only_its_ground_and_is_gone_after_twice_its_duration()
    {
        using var game = TestGame.InLobby();
        // Opaque red gets a red ground and the half-clear red a black one.
        Effects.ShowTextEffect("red", Color.Red, 0.7f);
        Effects.ShowTextEffect("pale red", Color.Red.WithAlpha(0.5f), 0.7f);
        var grounds = game.FindAll<TextEffect>().ConvertAll(toast => toast.Node.Get<Image>()!);

        game.Play(0.65f);
        Assert.Equal([Color.Red.WithAlpha(0.8f), Color.Black.WithAlpha(0.8f)], grounds.Select(ground => ground.Color));
        // At 1.35 s of 2 x 0.7 = 1.4 s the ground is almost clear but both toasts still count. At
        // 1.45 s they are gone.
        game.Play(0.7f);
        Assert.InRange(grounds[0].Alpha, 0, 0.05f);
        Assert.Equal(2, Effects.GetEffectCount());
        game.Play(0.1f);
        Assert.Equal(0, Effects.GetEffectCount());
    }

    [Fact]
    public void There_is_one_blocking_toast_and_nothing_under_it_can_be_clicked()
    {
        using var game = TestGame.InLobby();
        Effects.ShowTextEffectWithBlocker("first", Color.Green);
        // The second call must reuse or replace the first toast, as only one may be left.
        Effects.ShowTextEffectWithBlocker("second", Color.Green);
        Assert.Equal("second", game.Find<TextEffectWithBlocker>().text.Text);
        Assert.False(game.CanClick(game.Find<OptionButton>()));

        Effects.RemoveTextEffectWithBlockerSoft();
        // A soft removal reports no blocker at once, though the toast is still there to fade and
        // is counted until it ends.
        Assert.Equal((false, 1), (Effects.IsEffectWithBlocker(), Effects.GetEffectCount()));
        game.Play(0.85f);
        Assert.True(game.CanClick(game.Find<OptionButton>()));
    }

    [Fact]
    public void A_reward_is_credited_at_once_and_counted_up_piece_by_piece()
    {
        using var game = TestGame.InLobby();
        game.Speakers.Played.Clear();
        List<string> shown = [];
        // The text is recorded after every frame, so a wrong value that shows for a single frame
        // is caught too.
        game.FrameEnded += () => shown.Add(UIControlManager.Instance.coinText.Text);

        Effects.ShowGoldEffectGroup(Vector2.Zero, 403, 4, 1);
        Assert.Equal(2403, GameDataManager.coin);
        game.Play(1.5f);
        // 403 in 4 pieces makes 100 each, and the last one brings the remaining 103 and the
        // closing sound.
        Assert.Equal(["2,000", "2,100", "2,200", "2,300", "2,403"], shown.Distinct());
        Assert.Equal(["get_jewel_1", "get_jewel_1", "get_jewel_1", "get_jewel_2"], game.Speakers.Played);
    }

    [Fact]
    public void A_flight_that_lands_before_the_next_one_sets_out_ends_on_its_last_sound()
    {
        using var game = TestGame.InLobby();
        game.Speakers.Played.Clear();
        Effects.ShowGoldEffectGroup(Vector2.Zero, 100, 1);
        game.Play(1.05f);
        Effects.ShowGoldEffectGroup(Vector2.Zero, 200, 2);
        game.Play(0.07f);
        Assert.Equal(["get_jewel_2"], game.Speakers.Played);
        // The second reward is already in the balance, which is 2300, but none of its pieces has
        // landed, so the counter may show only the first 100.
        Assert.Equal("2,100", UIControlManager.Instance.coinText.Text);

        game.Play(1.2f);
        Assert.Equal(["get_jewel_2", "get_jewel_1", "get_jewel_2"], game.Speakers.Played);
        Assert.Equal("2,300", UIControlManager.Instance.coinText.Text);
    }

    [Fact]
    public void The_counter_ends_on_the_real_balance_whatever_happens_during_a_flight()
    {
        using var game = TestGame.InLobby();
        Effects.ShowDiamondEffectGroup(Vector2.Zero, DestTarget.JewelImage, 100, 6, 1);
        // Three jewels for six pieces cannot give each piece a whole one.
        Effects.ShowDiamondEffectGroup(Vector2.Zero, DestTarget.JewelImage, 3, 6, 1);
        game.Play(1.2f);
        // Spending in mid-flight must not be overwritten by pieces that land later: 10 + 103 - 110
        // leaves 3.
        GameDataManager.jewel -= 110;
        game.Play(1);
        Assert.Equal("3", UIControlManager.Instance.jewelText.Text);
    }

    [Fact]
    public void A_guarded_sound_plays_once_however_often_one_step_asks_for_it()
    {
        using var game = TestGame.InLobby();
        game.Speakers.Played.Clear();
        // No frame passes between the ten calls, so they make one sound. After 0.05 s the next
        // call is heard again.
        for (var kill = 0; kill < 10; kill++)
            SoundEffectManager.Instance.PlayExplosion();
        game.Play(0.05f);
        SoundEffectManager.Instance.PlayExplosion();
        Assert.Equal(["explosion", "explosion"], game.Speakers.Played);
    }

    [Fact]
    public void A_tune_that_the_game_does_not_know_leaves_the_music_as_it_is()
    {
        using var game = TestGame.InLobby();
        var music = BgmManager.Instance;
        music.PlayBgm(BgmType.BossBgm);
        music.PlayBgm((BgmType)3);
        Assert.Equal(["bgm_boss"], game.Speakers.Looping);

        music.StopBgm();
        // An unknown tune must neither throw nor start anything after a stop, just as it leaves
        // the boss music playing above.
        music.PlayBgm((BgmType)(-1));
        Assert.Empty(game.Speakers.Looping);
    }
}
