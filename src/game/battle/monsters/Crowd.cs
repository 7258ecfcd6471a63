namespace Hearthline.Game;

/// <summary>Monsters never push each other while they walk, so those of a wave make room once, as they appear.</summary>
public static class Crowd
{
    private const int Rounds = 6;

    public static void SpreadOut(List<MonsterBehaviour> monsters)
    {
        var places = monsters.Select(monster => monster.Transform.LocalPosition).ToArray();
        for (var round = 0; round < Rounds; round++)
        for (var a = 0; a < places.Length; a++)
        for (var b = 0; b < a; b++)
        {
            var apart = places[a] - places[b];
            var (distance, room) = (apart.Length(), monsters[a].Radius + monsters[b].Radius);
            if (distance >= room || distance == 0)
                continue;
            var push = apart * ((room - distance) / distance / 2);
            (places[a], places[b]) = (places[a] + push, places[b] - push);
        }
        for (var i = 0; i < places.Length; i++)
            monsters[i].Transform.LocalPosition = places[i];
    }
}
