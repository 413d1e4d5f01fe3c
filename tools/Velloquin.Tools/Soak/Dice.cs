namespace Velloquin.Tools;

/// <summary>The soak's own chance, apart from the game's.</summary>
sealed class Dice(int seed) : Random(seed)
{
    public bool Chance(double probability) => NextDouble() < probability;

    public float Between(float from, float to) => from + (to - from) * NextSingle();

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    /// <summary>Does one of the things, each as often as its weight says.</summary>
    public void Do(params (int Weight, Action Act)[] choices)
    {
        var roll = Next(choices.Sum(choice => choice.Weight));
        choices.First(choice => (roll -= choice.Weight) < 0).Act();
    }
}
