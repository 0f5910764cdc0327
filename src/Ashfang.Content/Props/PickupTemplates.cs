using Ashfang.Content.Effects;
using Ashfang.Content.Sounds;
using Ashfang.Content.Weapons.Models;
using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Content.Props;

/// <summary>Everything the hero can pick up. Each turns, hops, glows in the colour of what it gives, and chimes.</summary>
public static class PickupTemplates
{
    /// <summary>How high the origin of one that lies on the ground is.</summary>
    public const float RestHeight = 0.15f;

    /// <summary>The item that a crate of supplies reports to a search stage.</summary>
    public const int SuppliesItemID = 901;
    public const string SuppliesName = "Supplies";
    public const string GunPrefix = "Gun";

    /// <summary>Wide enough to take what has fallen just beyond a wall.</summary>
    private const float Reach = 0.6f;
    private const float Hover = 0.35f;

    private static readonly Flavour Cash = new(0x4FB044, Sfx.PickUpMoney, Fx.TakeMoney);
    private static readonly Flavour Health = new(0xFF7A70, Sfx.PickUpHealth, Fx.TakeHealth);
    private static readonly Flavour Ammo = new(0xFFD24A, Sfx.PickUpAmmo, Fx.TakeAmmo);
    private static readonly Flavour Power = new(0xFF8A26, Sfx.PickUpPower, Fx.TakePower);
    private static readonly Flavour Gear = new(0x4AD8F0, Sfx.PickUpGun, Fx.TakeAmmo);

    public static Template Money { get; } = Droppable<PropItemMoney>(() => PropModels.Money, Cash, size: 0.85f);

    /// <summary>By the names that stage files use.</summary>
    public static IReadOnlyDictionary<string, Template> Placeable { get; } =
        new Dictionary<string, Template>(
            GunModels.ById.Keys.Select(id => KeyValuePair.Create($"{GunPrefix}{id}", Gun(id)))
        )
        {
            ["Money"] = Money,
            ["HealthSmall"] = Droppable<PropItemHealthSmall>(() => PropModels.HealthSmall, Health),
            ["HealthLarge"] = Droppable<PropItemHealthLarge>(() => PropModels.HealthLarge, Health),
            ["Ammo"] = Droppable<PropItemMagazineRate>(() => PropModels.Ammo, Ammo),
            ["DamageUp"] = Droppable<PropItemDamageUp>(() => PropModels.DamageUp, Power),
            ["Shield"] = Placed(nameof(PropItemSheild), () => new PropItemSheild(), () => PropModels.Shield, Health),
            [SuppliesName] = new(PathOf(nameof(PropItemSearch)), BuildSupplies),
        };

    public static void Register(Catalog catalog)
    {
        foreach (var template in Placeable.Values)
            catalog.Add(template);
    }

    private static string PathOf(string name) => $"Prefabs/Props/{name}";

    private static Template Gun(int id) =>
        Placed($"{nameof(PropItemGun)}{id}", () => new PropItemGun { gunID = id }, () => GunModels.ById[id].Mesh, Gear);

    /// <summary>A body that falls and bounces, carrying the pick-up, which is switched on once it has landed.</summary>
    private static Template Droppable<T>(Func<Mesh> mesh, Flavour flavour, float size = 1.2f)
        where T : PropItem, new() =>
        new(
            PathOf(typeof(T).Name),
            () =>
            {
                var drop = new Node("Drop") { Layer = Layers.Debris };
                drop.Add(
                    new RigidBody
                    {
                        // Light, so that a toss scatters a heap instead of stacking it.
                        Mass = 0.5f,
                        KeepsDepth = true,
                        KeepsRotation = true,
                        Bounciness = 0.45f,
                    }
                );
                drop.Add(new BoxCollider { Size = new(2 * RestHeight) });
                drop.Add<PropCollisionActivation>();
                AddModel(drop, mesh(), size);
                drop.AddChild(Touchable(new T(), flavour));
                return drop;
            }
        );

    private static Template Placed(string name, Func<PropItem> item, Func<Mesh> mesh, Flavour flavour) =>
        new(PathOf(name), () => AddModel(Touchable(item(), flavour), mesh(), size: 1.3f));

    private static Node BuildSupplies()
    {
        var crate = AddModel(
            Touchable(new PropItemSearch { itemID = SuppliesItemID }, Gear),
            PropModels.SupplyCrate,
            1.3f
        );
        var beacon = crate.AddChild(Fixtures.Beacon(Rgba.Hex(Gear.Rgb)));
        beacon.LocalPosition = new(0, -RestHeight, 0);
        beacon.LocalScale = new(0.4f, 0.9f, 0.4f);
        return crate;
    }

    private static Node Touchable(PropItem item, Flavour flavour)
    {
        var pickup = new Node("Pickup") { Layer = Layers.Sensor };
        pickup.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = Reach,
                Center = new(0, Hover, 0),
            }
        );
        item.audioAcq = flavour.Chime;
        item.prefabTakeEffect = flavour.Burst;
        pickup.Add(item);

        var glow = pickup.AddChild("Glow", new(0, Hover + 0.1f, 0.3f));

        // A robber spills thirty bundles at once: their glows would add up to a glare, and their twinkles to a blizzard.
        var comesInHeaps = item is PropItemMoney;
        glow.Add(
            new Halo
            {
                Color = Rgba.Hex(flavour.Rgb, comesInHeaps ? 0.28f : 0.6f),
                Radius = comesInHeaps ? 0.6f : 0.85f,
            }
        );
        if (!comesInHeaps)
            glow.AddChild(Fx.PickupGlow.Build());
        return pickup;
    }

    private static Node AddModel(Node root, Mesh mesh, float size)
    {
        var model = root.AddChild("Model", new(0, Hover, 0));
        model.LocalScale = new(size);
        model.Add(new MeshRenderer { Mesh = mesh, Material = Material.Actor });
        model.Add(new PropRotator { rotationVelocity = 110 });
        model.Add<Bobbing>();
        root.Add(new ContactShadow { Radius = 0.35f });
        return root;
    }

    private sealed record Flavour(int Rgb, AudioClip Chime, Template Burst);
}
