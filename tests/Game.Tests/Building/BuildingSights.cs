namespace CartridgeMogul.Tests;

/// <summary>Looks for people and furniture in the building by their names in the layout table.</summary>
internal static class BuildingSights
{
    extension(Player player)
    {
        public Movable Movable(string name) => player.Game.Floors.Movables.First(movable => movable.Name == name);

        public bool Shows(string name) => player.Movable(name).Body.IsShown;

        public Vector2 OnCanvas(Movable movable) => player.Stage.Camera.WorldToCanvas(movable.Bounds.Centre);
    }
}
