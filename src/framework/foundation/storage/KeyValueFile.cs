using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zephrel.Storages;

/// <summary>A <see cref="KeyValueStore"/> as its file holds it: two parallel lists.</summary>
sealed class KeyValueFile : IJsonOnDeserialized
{
    public string[] keys = [];
    public string[] values = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (keys is null || keys.Length != values?.Length || keys.Concat(values).Any(text => text is null))
        {
            throw new JsonException("The keys and the values of the store do not pair up.");
        }
    }
}
