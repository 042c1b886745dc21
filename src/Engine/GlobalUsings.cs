global using Wendlow.Engine.Animation;
global using Wendlow.Engine;
global using Wendlow.Engine.Drawing;
global using Wendlow.Engine.Meshes;
global using Wendlow.Engine.Input;
global using Wendlow.Engine.Tweens;
global using Wendlow.Engine.UI;
