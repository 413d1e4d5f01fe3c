namespace Vantorel.Pellaro;

/// <summary>The tags by which a ball knows what it has hit.</summary>
public static class Constants
{
    public const string BALL_TAG = "Ball";
    public const string FLOOR_TAG = "Floor";
    public const string HITABLE_TAG = "Hitable";
    public const string PICKABLE_TAG = "Pickable";
    public const string TOP_TAG = "Top";
    public const string SIDE_TAG = "Side";
}
