/*
 * Builds the pickups on the arena's floor and the mark that shows where a unit will appear.
 * Materials and Prizes both start from Drop, which names the node and adds its DropItemUI; Prize
 * then adds a shadow, a glow and a looping clip. A drop's name is also the name of its sprite, so
 * neither can be renamed alone.
 */
namespace Ironvale.Content;

/// <summary>What lies on the arena's floor: loot, and the mark of a unit to come.</summary>
sealed class DropTemplates : Pigments
{
    /// <summary>There may be hundreds, so an ingot is one still picture.</summary>
    [Template]
    static IEnumerable<Node> Materials() =>
        Enumerable
            .Range(1, 8)
            .Select(number =>
            {
                var drop = Drop($"Material{number}");
                drop.Picture("Picture", drop.Name, FightOrder.Drop);
                return drop;
            });

    [Template]
    static Node[] Prizes() =>
        [
            Prize(ItemType.Fruit, Moss.Light, 0.8f),
            Prize(ItemType.RandomBox, Paper, 1.1f),
            Prize(ItemType.RandomBoxElite, Violet.Light, 1.1f),
            Prize(ItemType.RandomBoxBoss, Gold, 1.1f),
        ];

    [Template]
    static Node SpawnMark()
    {
        var node = new Node("SpawnMark");
        var mark = node.AddComponent<MonsterX>();
        (mark.RedEffect, mark.GreenEffect, mark.BlueEffect) = (Look("Red"), Look("Green"), Look("Blue"));
        return node;

        Node Look(string colour)
        {
            var look = node.Picture(colour + "Effect", "Mark" + colour, FightOrder.Mark).Dormant();
            // An empty path animates the look's own node. Appear ends at scale 1.1 and no
            // rotation, which is where Pulse takes over, so the change of clip shows no jump.
            look.Animate(
                Clip.Once("Appear", 0.2)
                    .Scale("", (0, 0.2), (0.2, 1.1, Ease.OutBack))
                    .Rotate("", (0, -60), (0.2, 0, Ease.OutQuad))
                    .Then("Pulse"),
                Clip.Loop("Pulse", 0.4)
                    .Scale("", (0, 1.1), (0.2, 0.9), (0.4, 1.1))
                    .Alpha("", (0, 1), (0.2, 0.7), (0.4, 1))
            );
            return look;
        }
    }

    static Node Drop(string name)
    {
        var node = new Node(name);
        node.AddComponent<DropItemUI>();
        return node;
    }

    /// <summary>Bobs in a glow, to be seen among the ingots.</summary>
    static Node Prize(ItemType type, Paint glow, float size)
    {
        var drop = Drop(type.ToString());
        // The shadow is left out of the clip, so it stays put while the picture bobs. For a size
        // of 0.8 it is scaled to 0.72 and lies 0.32 below.
        drop.Picture("Shadow", "Shadow", FightOrder.Shadow, scale: size * 0.9f).LocalPosition = new(0, -0.4f * size);
        drop.Picture("Glow", "FxGlow", FightOrder.Mark, glow.Alpha(0.8f).ToColor(), scale: size * 2);
        // One order above the ingots, so they can't cover a prize. The size shapes the shadow and
        // the glow, not this picture.
        drop.Picture("Picture", drop.Name, FightOrder.Drop + 1);
        drop.Animate(
            Clip.Loop("Idle", 1.1)
                .Move("Picture", (0, 0), (0.55, 0, 0.14), (1.1, 0))
                .Rotate("Picture", (0, -4), (0.55, 4), (1.1, -4))
                .Scale("Glow", (0, 0.85), (0.55, 1.1), (1.1, 0.85))
        );
        return drop;
    }
}
