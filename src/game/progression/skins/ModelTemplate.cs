/// <summary>Makes any number of independent models of one skin.</summary>
public sealed class ModelTemplate(string name, Func<Model> build)
{
    /// <summary>Also the name of every model's object.</summary>
    public string Name => name;

    /// <summary>A new model in the skin's own colour, under <paramref name="parent"/> or else outside the scene.</summary>
    public Model Instantiate(SceneObject? parent = null)
    {
        var model = build();
        parent?.Add(model.Object);
        return model;
    }
}
