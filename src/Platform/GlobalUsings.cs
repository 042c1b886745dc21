global using Wendlow.Platform;
