global using Wendlow.Games.Zentrova.Runtime.Fight;
