/// <summary>The world around the match: the sea, the title's shore, the sun and the three moods.</summary>
static class Scenery
{
    /// <param name="skinViewer">The object under which the title shows the player's skin.</param>
    public static SceneObject Build(SceneObject skinViewer)
    {
        // One material is shared by the lighting controller, the sea and the title's shore, so a
        // colour set on it shows on both waters at once.
        var water = new Material(Shading.Water);
        var sun = new Light();
        // The skies are made up front because each is needed twice: a mood's scenery switches it,
        // and the title scene receives it as part of its own tree.
        var daySky = TitleScene.Sky(Color.White.WithAlpha(0.85f), EffectSprites.Sun, new(0.8f, 5.6f));
        var eveningSky = TitleScene.Sky(Color.Hex(0xFFE2D6, 0.85f), EffectSprites.Sun, new(-3.4f, 0.7f));
        var nightSky = TitleScene.Sky(Color.Hex(0x5C6CC0, 0.6f), EffectSprites.Moon, new(0.8f, 5.6f), starry: true);

        // The controller holds one set of colours and one group of scenery for each mood. The
        // groups start hidden. Each carries a ShownTogether, so activating the group also brings
        // up the matching sky, and hiding it takes the sky away. A new mood needs the same
        // pairing, or its sky won't follow. Only the night sets Darkness; the others keep its
        // default.
        var lighting = new LightingController
        {
            Light = sun,
            WaterMaterial = water,
            Day = new()
            {
                MiscObjecs = Seascape.Sailboats().With(new ShownTogether(daySky)).Hidden(),
                SunColor = Color.Hex(0xFFFFFC),
                SunDirection = new(-0.58f, 0.76f, -0.22f),
                Ambient = Color.Hex(0x96B0F2),
                RimLight = Color.Hex(0xDFF6FF),
                Snow = Color.Hex(0xE6F3FF),
                SeaColor = Color.Hex(0x1468D6),
                Shallows = Color.Hex(0x27C6E8),
                Foam = Color.White,
                Sky = new(0x2F8CF0, 0xCDF1FF),
            },
            Evening = new()
            {
                MiscObjecs = Seascape.Lanterns().With(new ShownTogether(eveningSky)).Hidden(),
                SunColor = Color.Hex(0xFFEEE8),
                SunDirection = new(-0.7f, 0.56f, -0.3f),
                Ambient = Color.Hex(0xA898E8),
                RimLight = Color.Hex(0xFFC9A0),
                Snow = Color.Hex(0xFFF2FA),
                SeaColor = Color.Hex(0x4A42B8),
                Shallows = Color.Hex(0x6FA8EE),
                Foam = Color.Hex(0xFFEDE6),
                Sky = new(0x6660D8, 0xFFCDA6),
            },
            Night = new()
            {
                MiscObjecs = Seascape.Glints().With(new ShownTogether(nightSky)).Hidden(),
                SunColor = Color.Hex(0xC8DCFF),
                SunDirection = new(-0.5f, 0.76f, -0.25f),
                Ambient = Color.Hex(0x505EBA),
                RimLight = Color.Hex(0x8FE6FF),
                Snow = Color.Hex(0x96B0E6),
                SeaColor = Color.Hex(0x0A1448),
                Shallows = Color.Hex(0x14549C),
                Foam = Color.Hex(0x7FBCF0),
                Sky = new(0x0A1038, 0x2B3A8C),
                Darkness = 1,
            },
        };

        // The mood groups are added here as well as being referenced by the controller, since a
        // reference alone doesn't put them in the scene. The sun is likewise both the controller's
        // Light and a component beside it.
        return new SceneObject("Scenery").With(
            new SceneObject("Lighting").With(sun, lighting),
            Seascape.Sea(water),
            Seascape.Surroundings(),
            lighting.Day.MiscObjecs,
            lighting.Evening.MiscObjecs,
            lighting.Night.MiscObjecs,
            new SceneObject("Snowfall").With(new FollowView(), new ParticleEffect(Weather.Snowfall) { PlayOnEnable = true }),
            SurfaceEffects.Build(),
            TitleScene.Build(skinViewer, water, daySky, eveningSky, nightSky));
    }

    /// <summary>Shows an object elsewhere in the scene for as long as this one is shown.</summary>
    sealed class ShownTogether(SceneObject other) : Component
    {
        /// <summary>
        /// The sky hangs in the title's tree, not under the mood's group, so it would not follow
        /// the group's visibility by itself.
        /// </summary>
        protected override void OnEnable() => other.Active = true;

        /// <summary>
        /// The counterpart is needed when the mood changes, or the old sky would stay up with the
        /// new one.
        /// </summary>
        protected override void OnDisable() => other.Active = false;
    }
}
