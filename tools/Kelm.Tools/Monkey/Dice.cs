namespace Kelm.Tools;

internal static class Dice
{
    extension(Random random)
    {
        public T OneOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        /// <summary>Every order of magnitude between the two is as likely.</summary>
        public double Spread(double least, double most) => least * Math.Pow(most / least, random.NextDouble());
    }
}
