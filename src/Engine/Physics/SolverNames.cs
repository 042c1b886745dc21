global using SolverBody = Jitter2.Dynamics.RigidBody;
