/// <summary>
/// The look of every skin. A design stands on the origin and faces +z; it is about 1.2 wide and 1.6 tall, and keeps
/// its front short, where the ball is pushed.
/// </summary>
public static class SkinDesigns
{
    static readonly Action<MeshBuilder>[] Designs =
    [
        Drivers.Penguin, Drivers.Fox, Drivers.Bunny, Drivers.Panda, Drivers.LionKing, Drivers.PirateOctopus,
        Critters.Duck, Critters.FrogPrince, Critters.Bee, Critters.Snail, Critters.Owl, Critters.LuckyCat,
        SeaLife.Narwhal, SeaLife.Shark, SeaLife.Crab,
        Machines.Plough, Machines.Robot, Machines.Train, Machines.GoldenRacer,
        Voyagers.Saucer, Voyagers.Rocket, Voyagers.Biplane, Voyagers.Submarine, Voyagers.Longship,
        Curios.Cupcake, Curios.Trophy, Curios.AlarmClock, Curios.Teapot, Curios.Toadstool,
        Folk.Snowman, Folk.Santa, Folk.Ninja, Folk.Reaper,
        Giants.Dinosaur, Giants.Mammoth,
        Legends.Unicorn, Legends.Phoenix, Legends.Dragon, Legends.CrystalStag,
    ];

    /// <summary>By the name of the design, as the skin table gives it.</summary>
    public static IReadOnlyDictionary<string, Mesh> Meshes { get; } =
        Designs.Select(design => new Mesh(design.Method.Name, design)).ToDictionary(mesh => mesh.Name);
}
