/*
 * Fills a new catalog by handing it to the Register method of each group of templates in turn. A
 * group that is not called here is missing from the catalog, so a new one needs its own line.
 */
namespace Ashfang.Content;

/// <summary>Lists every template and scene of the game.</summary>
public static class GameCatalog
{
    /// <summary>The shipped files lie beside the executable.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// The caller picks the folder; ShippedFolder is the one beside the executable. Registering
    /// reads the groups' static templates, so their static initialisers run during this call at the
    /// latest.
    /// </summary>
    public static Catalog Create(string contentFolder)
    {
        var catalog = new Catalog(contentFolder);
        Actors.Hero.HeroTemplate.Register(catalog);
        Actors.Zombies.ZombieTemplates.Register(catalog);
        Effects.Fx.Register(catalog);
        Props.Fixtures.Register(catalog);
        Props.PickupTemplates.Register(catalog);
        Scenery.LobbyScene.Register(catalog);
        Screens.Lobby.LobbyLayout.Register(catalog);
        Screens.Play.PlayScreen.Register(catalog);
        Screens.Shell.SaveFailureBanner.Register(catalog);
        Screens.Shell.ShellContent.Register(catalog);
        Sounds.SoundTemplate.Register(catalog);
        Stages.CameraTemplates.Register(catalog);
        Stages.StageTemplates.Register(catalog);
        Weapons.GunTemplates.Register(catalog);
        Weapons.Projectiles.Register(catalog);
        return catalog;
    }
}
