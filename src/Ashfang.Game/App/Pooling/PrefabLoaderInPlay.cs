using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.App.Pooling;

/// <summary>Loads the templates that a stage needs before play begins, and answers them by resource path.</summary>
public sealed class PrefabLoaderInPlay : Component
{
    private readonly Dictionary<string, Template> prefabPack = [];

    /// <summary>Loads the camera, the drops and every weapon's projectile, one after another.</summary>
    public IEnumerator<Wait> Ready()
    {
        foreach (var path in PreloadList(GApp.Instance.dataMgr))
            yield return Wait.Success(StartTask(LoadPrefab(path)));
    }

    /// <summary>Costs no frame when the template is loaded already. A missing one is logged and fails the task.</summary>
    public IEnumerator<Wait> LoadPrefab(string path)
    {
        if (!prefabPack.ContainsKey(path))
            yield return Wait.Success(StartTask(GApp.LoadResourceAync(path, template => AddPrefab(path, template))));
    }

    /// <summary>The first template of a path stays.</summary>
    public void AddPrefab(string path, Template template) => prefabPack.TryAdd(path, template);

    /// <summary>Null for a path that has not been loaded.</summary>
    public Template? GetPrefab(string path) => prefabPack.GetValueOrDefault(path);

    private static List<string> PreloadList(DataMgr data)
    {
        List<string> paths = [GCVs.PATH_CAMERA_MGR, GCVs.PATH_DROP_ITEM_MONEY];
        data.ForEachZombiePack(zombie =>
        {
            if (zombie.dropID > 0 && data.GetItemDataByID<DropItem>(zombie.dropID) is { } drop)
                paths.Add(drop.prefabPath);
        });
        data.ForEachItemPack(item =>
        {
            if (
                item is WeaponRangeData weapon
                && (item.HasPropertyByRange(eGunBegin, eGunEnd) || item.HasPropertyByRange(eThrowBegin, eThrowEnd))
            )
                paths.Add(weapon.prefabPathProjectile);
        });
        return paths;
    }
}
