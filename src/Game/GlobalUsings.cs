global using Wendlow.Games.Zentrova.Runtime.Fight;
global using skarvel;
global using Wendlow.Games.Zentrova.Runtime.Weapons;
