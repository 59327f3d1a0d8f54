global using Zennora.Platform;
global using Zennora.Platform.Assets;
global using Zennora.Platform.Drawing;
global using Zennora.Platform.Geometry;
global using Zennora.Platform.Input;
global using Zennora.Platform.Scenes;
global using Zennora.Platform.Time;
