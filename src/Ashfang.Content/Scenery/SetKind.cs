namespace Ashfang.Content.Scenery;

/// <summary>The places where stages are set, three to an episode.</summary>
public enum SetKind
{
    Suburb,
    MainStreet,
    Highway,
    Checkpoint,
    HospitalYard,
    Subway,
    RailYard,
    Foundry,
    CraterRim,
}
