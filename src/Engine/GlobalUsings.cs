global using Wendlow.Engine;
