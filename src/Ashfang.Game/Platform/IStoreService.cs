namespace Ashfang.Game.Platform;

/// <summary>What the store shows of a product that is sold for real money.</summary>
/// <param name="Sku">The product's identifier in the store.</param>
/// <param name="Title">Its name, in the player's language.</param>
/// <param name="SpriteName">Its picture.</param>
public sealed record StoreOffer(string Sku, string Title, string SpriteName);

/// <summary>The store that sells the real-money products. The caller grants the goods.</summary>
public interface IStoreService
{
    /// <summary>Answers once: true when the player bought the product.</summary>
    void Purchase(StoreOffer offer, Action<bool> answer);
}
