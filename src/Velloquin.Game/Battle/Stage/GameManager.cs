namespace Vantorel.Pellaro;

/// <summary>Runs the battle: its stages and turns, the grid of bricks and the weapons. One serves every battle.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    // The bullets armed for the coming volley.
    public static bool isStrengthen;
    public static bool isSprayedBullet;
    public static bool isPenetrationBullet;

    // What is keeping the player waiting.
    public static bool isDuringCreateBossUndering;
    public static bool isDuringFirstCreating;
    public static bool isDuringGameOver;
    public static bool isDuringRetrySelect;
    public static bool isDuringDoubleGold;
    /// <summary>An air strike or an EMP is under way.</summary>
    public static bool isDuringAirStrike;
    public static bool isDuringNotEnoughJewel;

    /// <summary>A button or a popup took the press, so its release is no shot.</summary>
    public static bool isAfterButtonClicked;

    /// <summary>World units a second.</summary>
    public float speed = 10;
    /// <summary>Seconds between two balls of a volley.</summary>
    public float spawnFrequency = 0.25f;

    public SpriteView themeDeco = null!;
    public Player player = null!;
    public InputManager inputManager = null!;
    /// <summary>Holds the queue's soldiers and stands, and the two counters.</summary>
    public Pool pool = null!;

    /// <summary>Whether the launcher is waiting for the player's shot.</summary>
    public bool IsScbscribed() => player.isSubscribed;

    /// <summary>Whether the board stands still and waits for the player, which is when the battle's buttons work.</summary>
    public bool IsPlayersMove() => IsScbscribed() && !isDuringFirstCreating && !isDuringAirStrike && !isDuringCreateBossUndering;

    public void DisplayPlayer(bool isShown) => player.Active = isShown;

    protected override void Start() => InitBattleGround();
}
