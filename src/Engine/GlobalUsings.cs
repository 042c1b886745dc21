global using Wendlow.Engine;
global using Wendlow.Engine.Drawing;
